/*
 * Plays the thank-you panel first and, when its delay ends, hides it and starts the content's show
 * animation.
 */
namespace Quillo.IAP;

/// <summary>The success window's content: a thank-you, then the bought product.</summary>
public sealed class Content_PurchaseSuccess : AWindowContent
{
    public required Animator animator;
    public required Picture productImage;
    public List<Label> descTexts = [];
    public required ThankYouPanel thankYouPanel;

    public void SetContent(ProductDefinition product)
    {
        thankYouPanel.SceneObject.SetActive(true);
        thankYouPanel.Init(() =>
        {
            thankYouPanel.SceneObject.SetActive(false);
            animator.SetBool(UIAnimation.Show, true);
        });

        // Runs ahead of the callback above, since Init only starts a delay, so the product is
        // filled in before it is revealed.
        productImage.Sprite = product.icon;
        foreach (var text in descTexts)
        {
            text.Text = product.successUIDesc;
        }
    }
}
