/// <summary>A view in the ladder; the bar and the scroll measure it.</summary>
public interface IAbilityItemPanel
{
    UiRect RectTransform { get; }
}
