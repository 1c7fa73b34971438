namespace Quillo.Debugger;

/// <summary>Equips the golden pickaxe for a day, as if it had been bought.</summary>
public sealed class Debug_GoldenPickaxe : IDebugCommand_Action
{
    private const float Seconds = 86400;

    public Type? targetPresenterType => null;

    public string commandName => "GoldenPickaxe";

    public void Invoke(AScenePresenter? presenter, SaveData saveData)
    {
        if (DebugTarget.Hub(presenter) is { } hub && DebugTarget.Resources?.purchaseGoldPickaxe is { } pickaxe)
        {
            hub.onChangeSpecialPickaxe?.Invoke(true, pickaxe.ToData(Seconds, isPurchase: true));
            hub.onSetPurchaseItemSaveData?.Invoke(pickaxe.id, Seconds);
        }
    }
}
