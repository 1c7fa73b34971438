namespace Quillo.Engine;

/// <summary>The layouts that are due. They run innermost first, when a result of theirs is next asked for.</summary>
internal sealed class LayoutQueue
{
    private static readonly PerRun<LayoutQueue> Current = new(() => new LayoutQueue());

    private readonly PriorityQueue<Layout, int> due = new();
    private readonly List<Layout> added = [];
    private bool isSettling;

    public static void Add(Layout layout) => Current.Value.added.Add(layout);

    public static void Settle()
    {
        var queue = Current.Value;
        if (queue.added.Count > 0 && !queue.isSettling)
        {
            queue.RunAll();
        }
    }

    private static int DepthOf(SceneObject sceneObject) => sceneObject.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private void RunAll()
    {
        isSettling = true;
        while (added.Count > 0 || due.Count > 0)
        {
            // Depths are taken only now, because screens are assembled from the leaves up.
            foreach (var layout in added)
            {
                due.Enqueue(layout, -DepthOf(layout.SceneObject));
            }

            added.Clear();
            due.Dequeue().Run();
        }

        isSettling = false;
    }
}
