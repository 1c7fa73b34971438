/// <summary>An icon with a text beside it.</summary>
public sealed class LabelPanel : Behaviour
{
    public required Picture icon;
    public required Label text;

    public void SetupUI(Sprite icon, string text)
    {
        this.icon.Sprite = icon;
        this.text.Text = text;
    }
}
