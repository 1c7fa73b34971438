namespace Quillo.IAP;

/// <summary>The local store's question whether to go through with a purchase.</summary>
public sealed class StoreSheet : ASystemScreen
{
    public required Picture Icon { get; init; }

    public required Label Title { get; init; }

    public required Label Price { get; init; }

    public required Button Confirm { get; init; }

    public required Button Cancel { get; init; }

    /// <param name="onAnswered">Told, once, whether the player confirmed.</param>
    public void Ask(ProductDefinition product, string price, Action<bool> onAnswered)
    {
        Icon.Sprite = product.icon;
        Title.Text = product.title;
        Price.Text = price;
        Confirm.SetListener(() => Answer(true));
        Cancel.SetListener(() => Answer(false));

        void Answer(bool isConfirmed)
        {
            SceneObject.SetActive(false);
            SceneObject.Destroy();
            onAnswered(isConfirmed);
        }
    }
}
