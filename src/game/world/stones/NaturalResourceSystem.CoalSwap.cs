public sealed partial class NaturalResourceSystem
{
    /// <summary>The id of the cell whose stone takes the place of coal.</summary>
    public const string RockCellId = "rockA";

    /// <summary>The id of the cell that serves when the first has no template.</summary>
    public const string SpareRockCellId = "rockB";

    private bool isNormaClear;
    private Template<EntityComponent>? resourceComponent;

    /// <summary>The rock being announced for a record that was coal until now; the swap sees to its drops.</summary>
    private NaturalResourceComponent? rockBeingExchanged;

    private static bool IsCoal(NaturalResourceComponent stone) => stone.Kind.dropItemType == DropItemType.Coal;

    private void SetupCoalSwapEvents()
    {
        gameEvent.onFloorCleared += SwapAllCoal;
        gameEvent.onNormaClear += SwapAllCoal;
    }

    private void SwapAllCoal()
    {
        if (FindRock() is not var (_, rock))
        {
            return;
        }

        foreach (var coal in StonesInPlay().Where(IsCoal))
        {
            TrySwap(coal, isSpawning: false);
        }

        gameEvent.onExchangeDropItems?.Invoke(rock.dropItemAttribute);
        isNormaClear = true;
    }

    private (Template<EntityComponent> Template, NaturalResourceData Data)? FindRock()
    {
        var cells = gameEvent.getCurrentFloorDefinition()?.FloorGrid?.mainGrid;
        Template? PrefabOf(string id) => cells?.Find(cell => cell.id == id)?.prefab;

        resourceComponent ??= (PrefabOf(RockCellId) ?? PrefabOf(SpareRockCellId)) as Template<EntityComponent>;

        // Coal in the place of coal would be swapped again without end.
        return resourceComponent is not null
            && resourceComponent.Prototype.TryGetComponentRaw<NaturalResourceComponent>(out var rock) && !IsCoal(rock)
                ? (resourceComponent, rock.naturalResourceData)
                : null;
    }

    /// <summary>Puts rock in the place of a coal stone, as worn as the coal was.</summary>
    private bool TrySwap(NaturalResourceComponent coal, bool isSpawning)
    {
        if (FindRock() is not var (template, rockData))
        {
            return false;
        }

        var exchanged = ExchangeRecord(coal, rockData);
        var rock = TakeRock(template, coal);
        rockBeingExchanged = exchanged is null ? null : rock;
        gameEvent.onSpawnedEntity?.Invoke(rock.owner);
        rockBeingExchanged = null;

        if (exchanged is not null)
        {
            if (rock.durability > 0 && rock.durability < rock.maxDurability)
            {
                UpdateHealthBar(rock);
            }

            // The drops of a stone that was in play are in play too, and are exchanged one for one.
            for (var i = 0; isSpawning && i < exchanged.unpickedDropCount; i++)
            {
                gameEvent.onEnforceGenerateDropItem?.Invoke(rock);
            }
        }

        DismissViews(coal);
        gameEvent.onFinishCollect?.Invoke(coal);
        gameEvent.onRemovedEntity?.Invoke(coal.owner);
        return true;
    }

    /// <summary>Rewrites a coal stone's record as that of rock and returns it; none if it was rock already.</summary>
    private NaturalResourceSaveData? ExchangeRecord(NaturalResourceComponent coal, NaturalResourceData rock)
    {
        if (saveData.StoneAt(coal.id)?.dropItemID == rock.dropItemAttribute.id)
        {
            return null;
        }

        var record = RecordOf(coal);
        var coalMax = MaxDurabilityOf(coal.naturalResourceData);
        var share = coalMax == 0 ? 0 : (float)record.currentDurability / coalMax;
        record.dropItemID = rock.dropItemAttribute.id;
        record.currentDurability = (int)MathF.Floor(share * MaxDurabilityOf(rock));
        return record;
    }

    private NaturalResourceComponent TakeRock(Template<EntityComponent> template, NaturalResourceComponent coal)
    {
        var rock = gameFunction.onSpawnEntityFromPool(template).Require<NaturalResourceComponent>();
        rock.owner.transform.Position = coal.owner.transform.Position;
        rock.id = coal.id;
        rock.state = NaturalResourceComponent.State.Idle;
        rock.playerCollector = null;
        rock.model.SetActive(true);
        return rock;
    }
}
