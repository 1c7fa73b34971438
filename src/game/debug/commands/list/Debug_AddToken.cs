/*
 * Raises two currencies by the typed value through the hub's currency event. It needs both the hub
 * of a built game scene and the definitions in which the ids are looked up.
 */
namespace Quillo.Debugger;

/// <summary>Adds tokens, and as many potions.</summary>
public sealed class Debug_AddToken : IDebugCommand_ValueInt
{
    public Type? targetPresenterType => null;

    public string commandName => "AddToken";

    public void Invoke(AScenePresenter? presenter, SaveData saveData, int value)
    {
        if (DebugTarget.Hub(presenter) is not { } hub || DebugTarget.Resources is not { } resources)
        {
            return;
        }

        foreach (var id in (string[])["Token", "Potion"])
        {
            // An id without a definition is passed over, and the other is still raised.
            if (resources.currencyDefinitions.Find(currency => currency.id == id) is { } currency)
            {
                hub.onIncreaseCurrency?.Invoke(currency, value);
            }
        }
    }
}
