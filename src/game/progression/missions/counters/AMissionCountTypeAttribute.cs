namespace Quillo.OutGame;

/// <summary>Turns one kind of game event into progress of a mission.</summary>
public abstract class AMissionCountTypeAttribute
{
    /// <summary>The system that started this copy; unset on the counter that a definition holds.</summary>
    public AGameSystem? system;

    public AMissionDefinition? targetDefinition;

    protected GameEvent Events => Started(system).gameEvent;
    protected GameStat Stat => Started(system).gameStat;
    protected AMissionDefinition Mission => Started(targetDefinition);

    /// <summary>How far the counted mission has come.</summary>
    protected int Progress =>
        Stat.missionInstances.Find(instance => instance.missionDefinition == Mission)?.missionSaveData.progressCount
        ?? 0;

    /// <summary>A counter of the same kind and settings, for one started mission.</summary>
    public virtual AMissionCountTypeAttribute CreateCopy() => (AMissionCountTypeAttribute)MemberwiseClone();

    /// <summary>Subscribes to the counted event, then reports what has been achieved already, if that counts.</summary>
    public abstract void SetCountEvent(SaveData saveData);

    public abstract void DeleteCountEvent();

    public virtual void SetupUI(AMissionView missionView) { }

    public virtual void OnStartedMissionCount(AGameSystem calledSystem) { }

    protected void Report(int increment) => Events.onMissionProgressed?.Invoke(Mission, increment);

    protected void ReportOne() => Report(1);

    private static T Started<T>(T? reference) where T : class =>
        reference ?? throw new InvalidOperationException("Only a started copy of a counter can count.");
}
