/// <summary>A button that leads on to the next stage.</summary>
public sealed class StageCompletedCanvas : Behaviour
{
    public required Button nextStageButton;

    public void ShowUI(Action onClickedNextStageButton) => nextStageButton.Clicked += onClickedNextStageButton;
}
