/// <summary>Offers the floor's gifts as the drill's tank passes their thresholds.</summary>
public sealed class GiftThresholdSystem(FloorSaveData floorSaveData) : AGameSystem
{
    private GiftThresholdComponent? component;

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += BindGifts;
        gameEvent.onCheckGiftThreshold += GiveDueGifts;
    }

    private void BindGifts(Entity entity)
    {
        // Once a component is bound, the first test skips the lookup, which would otherwise
        // overwrite the field with each later entity.
        if (component is not null || !entity.TryGetComponent(out component))
        {
            return;
        }

        var floor = gameEvent.getCurrentFloorDefinition();
        // Gifts whose threshold the saved coal has reached start as received, so loading doesn't
        // give them again: with 60 saved, a threshold of 50 counts as given.
        component.giftRuntimeDatas = floor.GiftThreshold.Gifts.ConvertAll(gift =>
            new GiftThresholdComponent.GiftRuntimeData(
                gift, floorSaveData.insertedCoal >= gift.GetThresholdCount(floor.CoalNorma)));
    }

    private void GiveDueGifts(int current, int max)
    {
        // Without a player nothing is marked, so a due gift stays due for the next check.
        if (component is null || entityManager.Player() is not { } player)
        {
            return;
        }

        foreach (var (index, record) in component.giftRuntimeDatas.Index())
        {
            var gift = record.gift;
            if (record.isReceived || current < gift.GetThresholdCount(max))
            {
                continue;
            }

            // Marked before the spawn and its events, so a check raised by them can't give the
            // gift twice.
            record.isReceived = true;
            var item = gameEvent.onEnforceSpawnFieldItem(gift.FieldItem, player.transform.Position);
            gameEvent.onShowFieldItemUI?.Invoke(
                item, new FieldItemUIShowParameter(IsFirst: false, IsGift: true), (int)gift.FieldItem.itemType);
            gameEvent.onGameAnalyticsEventGiftReceived?.Invoke(gift, index);
        }
    }
}
