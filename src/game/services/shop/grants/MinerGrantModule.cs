namespace Quillo.IAP;

/// <summary>Accepts miner grants, which have no effect on play: miners belong to a floor, not to the player.</summary>
public sealed class MinerGrantModule : AGrantModule<GrantType_Miner>
{
    public MinerGrantModule(OutGameUtility outGameUtility)
    {
    }

    protected override void Apply(GrantType_Miner grant, GameEvent gameEvent)
    {
    }
}
