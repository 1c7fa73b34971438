namespace Quillo.Core;

/// <summary>The state of one operator present.</summary>
public sealed class OperatorPresentReceiveSaveData : ASaveRecord
{
    public string? id;
    public bool isReceived;

    /// <summary>Whatever the present needs to remember, in a form of its own.</summary>
    public string metadata = "";

    public OperatorPresentReceiveSaveData() { }

    public OperatorPresentReceiveSaveData(string? id, bool isReceived, string metadata)
    {
        this.id = id;
        this.isReceived = isReceived;
        this.metadata = metadata;
    }

    protected override object ComparedValues => (id, isReceived, metadata);
}
