namespace Quillo.Core;

/// <summary>The operator presents that the player has been offered.</summary>
public sealed class OperatorPresentSaveData : ASaveRecord
{
    /// <summary>The application version when the presents were last examined.</summary>
    public string lastLoginVersion = "";

    public List<OperatorPresentReceiveSaveData> presents = [];

    protected override object ComparedValues => (lastLoginVersion, presents);
}
