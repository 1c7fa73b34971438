namespace Quillo.Debugger;

/// <summary>One row of the status panel.</summary>
public sealed class GameStatusElementRoot : Behaviour
{
    public required Label titleText;
    public required Label valueText;
}
