namespace Quillo.OutGame;

/// <summary>The progress of one mission, and whether its reward has been claimed.</summary>
public sealed class MissionElementSaveData : AMissionSaveData
{
    public bool hasGot;
}
