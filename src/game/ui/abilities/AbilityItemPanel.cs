/// <summary>A level of the ladder, coloured by its rarity.</summary>
public class AbilityItemPanel : Behaviour, IAbilityItemPanel
{
    public required Label titleText;
    public required Label increaseText;
    public required Label levelText;
    public required Picture iconImage;
    public required Picture rarityImage;
    public required Picture topColorImage;
    public required Picture gradientColorImage;

    /// <summary>The looks by rarity; the first stands in for a rarity that has none.</summary>
    public List<RarityCircle> rarityCircles = [];

    private UiRect? rectTransform;

    /// <summary>
    /// Looked up on first use and then kept, so the getter also works before OnCreate has run.
    /// </summary>
    public UiRect RectTransform => rectTransform ??= UiRect.Of(SceneObject);

    public void SetupUI(AbilityPanel.AbilityItemUIData data)
    {
        titleText.Text = data.Title;
        increaseText.Text = $"+{data.IncreasePercentage}%";
        iconImage.Sprite = data.Icon;
        levelText.Text = $"LVL\n{data.DisplayLevel}";
        // A match on rarity wins, then the first entry; with an empty list the look is null. With
        // looks for rarities A and B, for example, data of rarity C takes A's look.
        var look = rarityCircles.Find(circle => circle.rarity == data.Rarity) ?? rarityCircles.FirstOrDefault();
        if (look is null)
        {
            // The texts and the icon are already set by now; the rarity image and the colours keep
            // what they had.
            return;
        }

        rarityImage.SceneObject.SetActive(true);
        rarityImage.Sprite = look.sprite;
        topColorImage.Color = look.topColor;
        gradientColorImage.Color = look.gradientColor;
        // Both number texts share the look's text colour, while the title's colour is left alone.
        increaseText.Color = look.textColor;
        levelText.Color = look.textColor;
    }

    protected override void OnCreate() => rectTransform = UiRect.Of(SceneObject);

    /// <summary>The look of one rarity.</summary>
    public sealed record RarityCircle(
        AbilityPanel.AbilityRarity rarity, Sprite? sprite, Color topColor, Color gradientColor, Color textColor);
}
