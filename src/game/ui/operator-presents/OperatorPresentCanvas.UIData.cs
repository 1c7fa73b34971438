/// <summary>The HUD button and the window through which the player takes presents.</summary>
public sealed partial class OperatorPresentCanvas : Behaviour
{
    /// <summary>A present that is waiting to be taken.</summary>
    public sealed record OperatorPresentUIData(string ID, List<OperatorPresentItemUIData> Items);

    /// <summary>One item of a present; its id names the kind of reward.</summary>
    public sealed record OperatorPresentItemUIData(string ID, Sprite? Icon, int Count);
}
