namespace Quillo.Harness;

// Money, miners and the places where they change hands.
public sealed partial class Play
{
    /// <summary>The miners who follow the player, first follower first.</summary>
    public List<PicManComponent> Chain => Player.Require<PorterComponent>().followingList;

    /// <summary>The balance of the current island's coin.</summary>
    public int Coins => BalanceOf(Hub.getCurrentFloorGroup().CoinCurrency);

    public int Tokens => BalanceOf(Currencies.Token);

    public int BalanceOf(CurrencyDefinition currency) => Hub.getCurrencyCount(currency);

    public void Earn(CurrencyDefinition currency, int amount) => Hub.onIncreaseCurrency?.Invoke(currency, amount);

    public void WalkToLift() => WalkTo(The<ResourceStorageSpaceComponent>().collider.SceneObject.Position);

    public void WalkToTent() => WalkTo(The<MinionIncreaseAreaComponent>().collider.SceneObject.Position);

    /// <summary>Carries the stack to the lift, and waits until its ore has been paid for.</summary>
    public void Sell()
    {
        WalkToLift();
        WaitUntil(() => !Stat.isExchanging);
    }

    /// <summary>Restarts with so many miners hired on this floor, and waits until they all follow the player.</summary>
    public void StartWithMiners(int count)
    {
        FloorSave.minerCount = count;
        Restart();
        WaitUntil(() => Chain.Count >= count);
    }

    /// <summary>The pad at one end of the only track; it is found also while it is switched off.</summary>
    public MinecartActionAreaComponent Platform(bool atGoal) =>
        Entities.GetFirst<MinecartActionAreaGroup>(area => area.Require<MinecartActionAreaComponent>().isFarSide == atGoal)
            ?.Require<MinecartActionAreaComponent>() ?? throw new PlayFailedException("The floor has no track.");

    /// <summary>Taps the start button of the sign that the player stands by.</summary>
    public void StartRepair(ARepairSite site)
    {
        WaitUntil(() => CanReach(site.Sign.startRepairButton), limit: 1);
        Tap(site.Sign.startRepairButton);
        Wait(seconds: 0.5f);
    }

    /// <summary>Starts a repair, lets its time pass at once, and waits for the camera to come back.</summary>
    public void Repair(ARepairSite site)
    {
        StartRepair(site);
        WallClock.Now = site.finishTime;
        WaitUntil(() => !Stat.playable);
        WaitUntil(() => Stat.playable);
    }
}
