namespace SaveDataModels.v3;

/// <summary>The effect of one field item.</summary>
public sealed class FieldItemSaveData
{
    public string? id;

    /// <summary>Seconds that the effect still has to run.</summary>
    public float value;
}
