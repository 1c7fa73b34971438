namespace Quillo.OutGame;

/// <summary>Counts finished stones.</summary>
public sealed class MissionCount_BrakeBlock : AMissionCountTypeAttribute
{
    /// <summary>The kinds of stone that count; when empty, every kind does.</summary>
    public List<DropItemAttribute> dropItem = [];

    public override void SetCountEvent(SaveData saveData) => Events.onFinishCollect += Count;

    public override void DeleteCountEvent() => Events.onFinishCollect -= Count;

    private void Count(NaturalResourceComponent? stone)
    {
        if (stone is not null && (dropItem.Count == 0 || dropItem.Contains(stone.Kind)))
        {
            ReportOne();
        }
    }
}
