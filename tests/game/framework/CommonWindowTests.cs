/*
 * Opens popup windows in a started game through CommonWindowUtility and checks their reuse, the
 * grey-out they share and the staggered reveal of item cells. Two templates describe minimal
 * windows, and the settings are adjusted to hold just these before the constructor calls Start and
 * fetches the utility. xUnit makes a new instance for each test, so each test has a game of its
 * own, which Dispose ends.
 */
namespace Quillo.Tests;

public sealed class CommonWindowTests : IDisposable
{
    private static readonly Template<CommonMessageWindow> Message = new("Message", root =>
        root.Add(new CommonMessageWindow
        {
            headerRoot = new() { titleText = Part<Label>(root) },
            contentRoot = new() { contentText = Part<Label>(root) },
            footerRoot = new() { button = Part<Button>(root) },
        }));

    /// <summary>
    /// Has two cells, which caps how many of the three items in the reveal test can show.
    /// </summary>
    private static readonly Template<ItemGetWindow> Items = new("Items", root => root.Add(new ItemGetWindow
    {
        headerRoot = new() { titleText = Part<Label>(root) },
        contentRoot = new()
        {
            rewardItemViews = root.Add(new RewardListView { rewardItemViews = [Cell(root), Cell(root)] }),
        },
        footerRoot = new() { button = Part<Button>(root) },
    }));

    /// <summary>
    /// A window type missing from this list makes OpenWindow throw, which the first test shows with
    /// ErrorOccuringWindow.
    /// </summary>
    private readonly Play game = Play.Installed().Adjust<CoreSettings>(settings => settings.utilityPresenters
        .OfType<CommonWindowUtility>().Single().commonWindowSettings.implementedWindows = [Message, Items]);

    private readonly CommonWindowUtility windows;

    public CommonWindowTests()
    {
        game.Start();
        windows = game.Utility<CommonWindowUtility>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWindowIsMadeOnceOutlivesTheSceneAndSharesTheGreyOut()
    {
        var message = windows.OpenWindow<CommonMessageWindow>();
        game.ReloadFloor();
        Assert.Same(message, windows.OpenWindow<CommonMessageWindow>());
        Assert.False(game.CanReachTheMine());

        windows.OpenWindow<ItemGetWindow>();
        windows.CloseWindow<ItemGetWindow>();

        // Closing the item window uncovers the mine although the message is still active, so the
        // grey-out is one shared state and not a count of open windows.
        Assert.True(message.SceneObject.IsActiveInScene);
        Assert.True(game.CanReachTheMine());
        Assert.Throws<InvalidOperationException>(windows.OpenWindow<ErrorOccuringWindow>);
    }

    [Fact]
    public void ReceivedItemsAppearOneByOneAsFarAsThereIsRoom()
    {
        var gem = new InventoryItemModel { id = "gem" };
        var window = windows.OpenWindow<ItemGetWindow>();
        // Joins the labels in tree order; the title has to stay empty for the cell amounts to
        // stand alone.
        string Shown() => string.Concat(window.SceneObject.FindAllInChildren<Label>().Select(label => label.Text));

        window.Setup([(gem, 1), (gem, 2), (gem, 3)]);
        List<string> shown = [];
        // Samples at about 0.2, 0.4, 0.6 and 0.8 seconds: nothing yet, the first amount, then
        // both. The third item finds no cell, so the text stays "12".
        for (var i = 0; i < 4; i++)
        {
            game.Wait(seconds: 0.2f);
            shown.Add(Shown());
        }

        Assert.Equal(["", "1", "12", "12"], shown);
        Assert.True(game.HasLogged("[ItemGetWindow]"));
    }

    private static T Part<T>(SceneObject parent) where T : Behaviour, new() => parent.AddChild("Part").Add(new T());

    private static RewardItemView Cell(SceneObject parent)
    {
        var cell = parent.AddChild("Cell");
        return cell.Add(new RewardItemView { amountText = Part<Label>(cell) });
    }
}
