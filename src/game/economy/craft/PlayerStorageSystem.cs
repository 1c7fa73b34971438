/// <summary>Keeps the stock that craft areas draw on.</summary>
public sealed class PlayerStorageSystem : AGameSystem
{
    public override void SetupEvents()
    {
        gameEvent.onChangeStockValue += ChangeStockValue;
        // Assigned rather than added, since the caller needs a single answer.
        gameEvent.getStockItemValue = GetStockItemValue;
    }

    /// <summary>
    /// The signed change goes to every storage, and an unknown kind starts from 0. No lower limit
    /// applies here.
    /// </summary>
    private void ChangeStockValue(DropItemAttribute kind, int count)
    {
        foreach (var storage in entityManager.Each<PlayerStorageGroup>())
        {
            var stock = storage.data1.stockItemList;
            stock[kind] = stock.GetValueOrDefault(kind) + count;
        }
    }

    /// <summary>
    /// The last storage that knows the kind decides; amounts are not summed. Counts of 5 and then 3
    /// give 3, and 5 followed by a storage without the kind stays 5.
    /// </summary>
    private int GetStockItemValue(DropItemAttribute kind)
    {
        var count = 0;
        foreach (var storage in entityManager.Each<PlayerStorageGroup>())
        {
            count = storage.data1.stockItemList.GetValueOrDefault(kind, count);
        }

        return count;
    }
}
