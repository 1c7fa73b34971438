namespace Quillo.OutGame;

/// <summary>The running progress of one started mission; its starter keeps the saved progress.</summary>
public class AMissionSaveData
{
    public string id = "";
    public bool isCompleted;
    public int progressCount;
}
