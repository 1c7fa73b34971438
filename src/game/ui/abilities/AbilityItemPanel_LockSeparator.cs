/// <summary>The bar across the ladder that names the mine to clear before the levels above it open.</summary>
public sealed class AbilityItemPanel_LockSeparator : Behaviour, IAbilityItemPanel
{
    public required Label titleText;

    public UiRect RectTransform => UiRect.Of(SceneObject);

    public void SetupUI(string mineName) => titleText.Text = $"CLEAR\n{mineName}";
}
