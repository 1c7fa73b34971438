namespace Quillo.OutGame;

/// <summary>A mission that is being counted.</summary>
public sealed class MissionInstance
{
    public required AMissionDefinition missionDefinition;
    public required AMissionSaveData missionSaveData;

    /// <summary>This mission's own copy of the definition's counter.</summary>
    public required AMissionCountTypeAttribute countTypeAttributeInstance;
}
