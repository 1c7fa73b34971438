/// <summary>A stock of drop items, counted by kind, that craft areas draw on.</summary>
public sealed class PlayerStorageComponent : Component
{
    public readonly Dictionary<DropItemAttribute, int> stockItemList = [];
}
