namespace Quillo.Tests;

/// <summary>What one area demands of the content. <see cref="ContentTests"/> finds and checks every subclass.</summary>
public abstract class ContentRules
{
    public List<string> Faults { get; } = [];

    protected static ResourcesData Resources => Singleton.Resources;

    protected static CoreSettings Settings { get; } = StartUpSettings.Create();

    /// <summary>The game scene as authored: built, but not brought to life.</summary>
    protected static SceneObject Scene => Application.Current.Scenes[0].Prototype;

    protected static GameMain Main => Scene.FindAllInChildren<GameMain>().Single();

    protected static List<FloorGroup> Groups => Main.floorGroups;

    protected static IEnumerable<FloorDefinition> Floors => Groups.SelectMany(group => group.Floors);

    public abstract void Check();

    /// <summary>Records a fault under its owner, as in "floor frost_3: the track from (4, 9) has no goal".</summary>
    protected bool Expect(bool holds, string owner, string fault)
    {
        if (!holds)
        {
            Faults.Add($"{owner}: {fault}");
        }

        return holds;
    }

    protected void ExpectUnique<T>(IEnumerable<T> values, string owner, string what) where T : notnull
    {
        foreach (var (value, count) in values.CountBy(value => value))
        {
            Expect(count == 1, owner, $"{what} {value} occurs {count} times");
        }
    }
}
