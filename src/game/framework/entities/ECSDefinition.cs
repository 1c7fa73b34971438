namespace Quillo;

/// <summary>Numbers the game's component and group types; the numbers are array indexes and are never stored.</summary>
public static class ECSDefinition
{
    private static readonly Dictionary<Type, int> entityIdTable = [];
    private static readonly Dictionary<Type, bool[]> entityBitTable = [];
    private static readonly Dictionary<Type, int> groupIdSlotTable = [];
    private static bool initialized;

    public static int ComponentCount => entityIdTable.Count;

    public static int ComponentGroupCount => groupIdSlotTable.Count;

    internal static IReadOnlyDictionary<Type, int> GroupSlots => groupIdSlotTable;

    public static void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        foreach (var type in SubClassGetter.ConcreteTypes<IComponent>())
        {
            entityIdTable.Add(type, entityIdTable.Count);
        }

        foreach (var (type, id) in entityIdTable)
        {
            entityBitTable[type] = new bool[ComponentCount];
            entityBitTable[type][id] = true;
        }

        foreach (var type in SubClassGetter.ConcreteTypes<ComponentGroup>())
        {
            groupIdSlotTable.Add(type, groupIdSlotTable.Count);
        }
    }

    public static int GetComponentId(Type type) => entityIdTable[type];

    public static int GetComponentId<T>() where T : IComponent => GetComponentId(typeof(T));

    /// <summary>The mask with only this type set. The array is shared and must not be changed.</summary>
    public static bool[] GetComponentBit(Type type) => entityBitTable[type];

    /// <inheritdoc cref="GetComponentBit(Type)"/>
    public static bool[] GetComponentBit<T>() where T : IComponent => GetComponentBit(typeof(T));

    public static int GetComponentGroupIDSlot(Type type) => groupIdSlotTable[type];
}
