/*
 * Raises the currency of whichever floor group is current when the command runs. The hub supplies
 * the group through a function, and while that is unset nothing is added.
 */
namespace Quillo.Debugger;

/// <summary>Adds coins of the current floor group.</summary>
public sealed class Debug_Coin : IDebugCommand_ValueInt
{
    public Type? targetPresenterType => null;

    public string commandName => "GetCoin";

    public void Invoke(AScenePresenter? presenter, SaveData saveData, int value)
    {
        if (DebugTarget.Hub(presenter) is { getCurrentFloorGroup: { } currentGroup } hub)
        {
            hub.onIncreaseCurrency?.Invoke(currentGroup().CoinCurrency, value);
        }
    }
}
