/*
 * Starts the singletons on a headless stage with the start-up hook off, then runs every concrete
 * ContentRules subclass in the assembly and fails once, with all their faults joined one to a
 * line.
 */
namespace Quillo.Tests;

/// <summary>Checks all content against the rules of every area, so new content is covered by being listed.</summary>
public sealed class ContentTests
{
    [Fact]
    public void AllContentKeepsTheRules()
    {
        var notStarted = GameApplication.Create() with { OnStartUp = null, StartScene = new Application().StartScene };
        using var stage = new Headless(notStarted);
        stage.Call(() => Singleton.InitAsync().Forget());
        stage.Step();

        List<string> faults =
        [
            .. typeof(ContentRules).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ContentRules)) && !type.IsAbstract)
                .Select(SubClassGetter.Create<ContentRules>)
                .SelectMany(FaultsOf),
        ];

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static List<string> FaultsOf(ContentRules rules)
    {
        // A rule that throws keeps the faults it had recorded and gains one more, so the rules
        // after it still run.
        try
        {
            rules.Check();
        }
        catch (Exception exception)
        {
            rules.Faults.Add($"{rules.GetType().Name} could not finish: {exception}");
        }

        return rules.Faults;
    }
}
