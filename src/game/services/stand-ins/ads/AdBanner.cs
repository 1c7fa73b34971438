namespace Quillo.Ads;

/// <summary>The strip at the foot of the screen that stands in for a banner ad.</summary>
public sealed class AdBanner : Behaviour
{
    public required Picture Illustration { get; init; }

    public required Label Text { get; init; }

    public required Button Button { get; init; }

    public void Show(MiningTip tip)
    {
        (Illustration.Sprite, Text.Text) = (tip.Picture, tip.Text);
        SceneObject.SetActive(true);
    }
}
