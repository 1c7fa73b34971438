/// <summary>A treasure from a chest, whose buff grows as duplicates are traded for levels.</summary>
public sealed class CollectionItem
{
    public required string id;
    public string displayName = "";
    public string desc = "";
    public Sprite? icon;
    public required CollectionBuff buff;

    // The player's state, which means something only while the holder lists the item.
    public int currentLevel = 1;
    public int currentCount;

    public string ID => id;
    public string DisplayName => displayName;
    public string Desc => desc;
    public Sprite? Icon => icon;
    public CollectionBuff Buff => buff;
    public int CurrentLevel => currentLevel;

    /// <summary>The duplicates held.</summary>
    public int CurrentCount => currentCount;

    /// <summary>The duplicates that the next level costs.</summary>
    public int MaxCount => currentLevel + 1;

    public bool CanUpgrade() => currentCount >= MaxCount;

    public void IncrementLevel() => Load(currentLevel + 1, currentCount - MaxCount);

    public void IncrementCount() => currentCount++;

    public void Load(int currentLevel, int currentCount)
    {
        this.currentLevel = currentLevel;
        this.currentCount = currentCount;
    }

    public void ResetRuntime() => Load(currentLevel: 1, currentCount: 0);
}
