/// <summary>Something broken that is mended on a wall-clock timer: a minecart or a bridge.</summary>
public abstract class ARepairSite : Component
{
    /// <summary>Holds whichever of the three models is shown.</summary>
    public required SceneObject modelParent;

    public required Template modelBrokenPrefab;
    public required Template modelRepairingPrefab;
    public required Template modelRepairedPrefab;
    public required Template vfxRepairingPrefab;

    /// <summary>The inner trigger, within which the sign is shown in full.</summary>
    public required ColliderTriggerListener triggerListener;

    /// <summary>The outer trigger, which encloses the inner one.</summary>
    public required ColliderTriggerListener triggerListenerFar;

    public required CurrencyDefinition tokenCurrency;

    /// <summary>Announces the end of the repair while the game is closed.</summary>
    public required FreeNotification freeNotification;

    /// <summary>The grid position under which the floor's save remembers the repair.</summary>
    public Int2 id;

    public DateTime finishTime;

    /// <summary>Seconds left; negative once the finish has passed.</summary>
    public float repairTimer;

    public SceneObject? vfxRepairing;

    public abstract RepairCanvas Sign { get; }

    /// <summary>A repair was started in this scene and is still running, or a record of one was restored.</summary>
    public abstract bool IsStarted { get; set; }

    public abstract bool IsRepaired { get; set; }

    public bool IsRepairing => IsStarted && !IsRepaired;

    /// <summary>Sets the finish, and the seconds that are left until then.</summary>
    public void SetFinishTime(DateTime finish)
    {
        finishTime = finish;
        repairTimer = (float)(finish - Clock.Now).TotalSeconds;
    }
}
