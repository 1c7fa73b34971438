/// <summary>The pad in front of the tent where the next miner is paid off, a few coins at a time.</summary>
public sealed class MinionIncreaseAreaComponent : Component
{
    public required Shape collider;
    public required ColliderTriggerListener triggerListener;

    /// <summary>Seconds of standing on the pad before paying starts.</summary>
    public float putStartInterval = 1;

    public float putStartTimer;

    /// <summary>What is paid; replaced by the floor group's coin when the tent appears.</summary>
    public required CurrencyDefinition coinCurrency;

    /// <summary>Seconds between payments, and the share of the outstanding price that each one pays.</summary>
    public float coinPutInterval = 1;

    public float coinPutTimer;

    /// <summary>Coins per payment, fixed when the player steps on the pad.</summary>
    public int payAmountPerIntervalWhenEnter;

    public SceneObject? innerPlayer;

    /// <summary>A miner was bought during this stay.</summary>
    public bool hasPaidFull;

    public required UpgradeType minionCountUpgradeType;
    public required UpgradeMinerTentCanvas upgradeMinerTentCanvas;
}
