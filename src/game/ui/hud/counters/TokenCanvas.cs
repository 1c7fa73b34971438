/// <summary>The counter of tokens, with a "+" button that leads to the shop.</summary>
public sealed class TokenCanvas : ACounterCanvas
{
    public required Button addButton;

    private Action? OnClickAddButton;

    public void SetupButton(Action onClickAddButton)
    {
        OnClickAddButton = onClickAddButton;
        addButton.Clicked += () => OnClickAddButton?.Invoke();
    }
}
