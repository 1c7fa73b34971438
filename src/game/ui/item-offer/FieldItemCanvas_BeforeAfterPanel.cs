/// <summary>The part of an offer that shows a value before and after.</summary>
public sealed class FieldItemCanvas_BeforeAfterPanel : Behaviour
{
    public required Label beforeText;
    public required Label afterText;

    public void Set(string before, string after)
    {
        beforeText.Text = before;
        afterText.Text = after;
    }
}
