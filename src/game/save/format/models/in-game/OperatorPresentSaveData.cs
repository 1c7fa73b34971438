namespace SaveDataModels.v6;

/// <summary>The operator presents, as stored.</summary>
public sealed class OperatorPresentSaveData
{
    public string lastLoginVersion = "";
    public List<OperatorPresentReceiveSaveData> operatorPresentReceiveSaveDatas = [];
}
