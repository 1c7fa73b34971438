/*
 * Checks the player's items and currencies outside the mine, from the save data up to the views
 * that show them. ItemSaveData holds the stacks and balances; the inventory and currency
 * presenters change it and keep their views in step. A headless app runs beneath each test, and
 * each test starts from empty save data.
 */
namespace Quillo.Tests;

public sealed class OutGameItemTests : IDisposable
{
    private readonly Headless app = new();
    private readonly ItemSaveData items = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// 8 + 2 just reaches 10, while 8 + 5 is refused whole and leaves 8. With nothing held, 50 pass
    /// a maximum of 10. In the last case the sum exceeds the int range and must still count as
    /// full.
    /// </summary>
    [Theory]
    [InlineData(10, 8, 2, InventoryFlowResultCode.Success, 10)]
    [InlineData(10, 8, 5, InventoryFlowResultCode.InventoryFull, 8)]
    [InlineData(10, 0, 50, InventoryFlowResultCode.Success, 50)]
    [InlineData(int.MaxValue, 8, int.MaxValue, InventoryFlowResultCode.InventoryFull, 8)]
    public void OnlyAStackThatExistsCanBeFull(int max, int held, int added, InventoryFlowResultCode code, int count)
    {
        var gem = new InventoryItemModel { id = "gem", maxCount = max };
        if (held > 0)
        {
            items.FlowInventoryItem(gem, held);
        }

        // The tuple is evaluated from left to right, so the count is read after the gems were
        // added.
        Assert.Equal((code, count), (items.FlowInventoryItem(gem, added), items.GetInventoryItemCount(gem)));
    }

    [Fact]
    public void TheGridHasACellForEachStackUntilItIsUsedUp()
    {
        var gem = new InventoryItemModel { id = "gem", maxCount = 5 };
        var grid = Stage.Create("Grid");
        var inventory = new InventoryPresenter(items, grid.Add(new InventoryView
        {
            gridLayoutGroup = grid.Add(new GridLayout()),
            inventoryItemViewBase = new("Cell", cell =>
                cell.Add(new InventoryItemView { icon = Part<Picture>(cell), amountText = Part<Label>(cell) })),
        }));

        inventory.Add(gem, 2);
        inventory.Add(gem, 3);
        // A request for 6 of 5 takes nothing, so the cell still shows 5; the single label shows
        // that both additions share one cell.
        Assert.Equal(InventoryConsumeResultCode.NotEnoughItem, inventory.Consume(gem, 6));
        var amount = Assert.Single(grid.FindAllInChildren<Label>());
        Assert.Equal(("5", Color.Red), (amount.Text, amount.Color));

        inventory.Consume(gem, 5);
        app.Step();
        Assert.Empty(grid.Children);
        Assert.Equal(0, items.inventoryItems.Count);
    }

    [Fact]
    public void ACounterTakesASecondAndSettlesWhenItsTargetTurnsBack()
    {
        var coin = new CurrencyModel { id = "coin", definition = new() { icon = Picture.Solid } };
        var root = Stage.Create("Counter");
        var view = root.Add(
            new CurrencyView { showCurrencyModel = coin, icon = Part<Picture>(root), amountText = Part<Label>(root) });
        // The balance is set before the presenter is made, so the counter starts from 200 and not
        // from 0.
        items.FlowCurrency(coin, 200);
        var currencies = new CurrencyPresenter(items, view);

        Assert.False(currencies.Consume(coin, 201));
        Assert.True(currencies.Consume(coin, 100));
        // Half of the second from 200 down to 100 gives 150.
        currencies.OnUpdate(0.5f);
        Assert.Equal("150", view.amountText.Text);

        // The count was falling and is now sent back up. It jumps to 200 at once, where 0.01
        // seconds of counting would barely have moved it from 150.
        view.CountTo(200);
        currencies.OnUpdate(0.01f);
        Assert.Equal(("200", false), (view.amountText.Text, view.isUpdating));
    }

    private static T Part<T>(SceneObject parent) where T : Behaviour, new() => parent.AddChild("Part").Add(new T());
}
