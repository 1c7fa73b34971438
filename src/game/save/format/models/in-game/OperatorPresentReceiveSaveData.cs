namespace SaveDataModels.v6;

/// <summary>One operator present, as stored.</summary>
public sealed class OperatorPresentReceiveSaveData
{
    public required string? id;
    public bool isReceived;
    public string metadata = "";
}
