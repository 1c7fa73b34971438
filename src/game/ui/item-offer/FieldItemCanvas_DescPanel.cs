/// <summary>The part of an offer that describes an effect.</summary>
public sealed class FieldItemCanvas_DescPanel : Behaviour
{
    public required Label descText;
    public required Label bigDescText;

    public void Set(string desc, string bigDesc)
    {
        descText.Text = desc;
        bigDescText.Text = bigDesc;
    }
}
