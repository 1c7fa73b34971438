namespace SaveDataModels.v6;

/// <summary>A sale, or the pause after one, as stored.</summary>
public sealed class PriceOffData
{
    public string key = "";
    public required DateTimeRaw appearDate;

    /// <summary>Length in seconds.</summary>
    public int endTime;
}
