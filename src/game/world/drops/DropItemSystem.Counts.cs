public sealed partial class DropItemSystem
{
    /// <summary>How many drops of a kind have been found: those held and those handed over.</summary>
    private int CheckCollectDropItem(DropItemAttribute kind) =>
        gameStat.havingDropItem.GetValueOrDefault(kind) + gameStat.sellDropItemCount.GetValueOrDefault(kind.id);

    private void UpdateSellDropItemCount(DropItemComponent drop) => gameStat.CountHandedOver(drop.attribute, 1);

    private void ChangeHeldCount(DropItemAttribute kind, int change)
    {
        gameStat.havingDropItem[kind] = gameStat.havingDropItem.GetValueOrDefault(kind) + change;
        gameEvent.onSetupStoneList?.Invoke(gameStat.havingDropItem);
    }

    private void RemoveRemainList(List<DropItemComponent> consumed)
    {
        foreach (var drop in consumed)
        {
            ChangeHeldCount(drop.attribute, -1);
            StrikeOffStone(drop);
        }
    }

    private void RemoveRemainToken(DropItemComponent token) => StrikeOffStone(token);

    /// <summary>Keeps a consumed drop from coming out of its stone again when the floor is next loaded.</summary>
    private void StrikeOffStone(DropItemComponent drop)
    {
        if (saveData.StoneAt(drop.parentResourceID) is { } stone)
        {
            stone.unpickedDropCount = Math.Max(0, stone.unpickedDropCount - 1);
        }
    }
}
