/*
 * Checks which of the nested types below a scan for ITool returns, and in which order.
 */
namespace Quillo.Tests;

public sealed class PlugInScanTests
{
    private interface ITool;

    [Fact]
    public void TheScanListsNonGenericSubtypesInDefinitionOrder()
    {
        // The names leave out the excluded Broken and the generic Tool<T>, but keep the abstract
        // ATool; ConcreteTypes drops ATool as well.
        Assert.Equal(["ATool", "Spade", "Pick"], new SubClassGetter<ITool>([typeof(Broken)]).typeNames);
        Assert.Equal([typeof(Spade), typeof(Pick), typeof(Broken)], SubClassGetter.ConcreteTypes<ITool>());
    }

    /// <summary>
    /// The order of these declarations is the expected order.
    /// </summary>
    private abstract class ATool : ITool;

    private class Tool<T> : ATool;

    private sealed class Spade : Tool<int>;

    private sealed class Pick : ATool;

    private sealed class Broken : ATool;
}
