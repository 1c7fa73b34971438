/// <summary>Small services that most systems of the mine need.</summary>
public static class WorldQueries
{
    /// <summary>The player's entity; none until the floor has placed it.</summary>
    public static Entity? Player(this EntityManager entityManager) => entityManager.GetFirst<PlayerGroup>();

    /// <summary>One component of the player; none until the floor has placed the player.</summary>
    public static T? Player<T>(this EntityManager entityManager) where T : class, IComponent =>
        entityManager.Player()?.GetComponent<T>();

    /// <summary>The entity that a scene object stands for, if it stands for one.</summary>
    public static Entity? AsEntity(this SceneObject sceneObject) => sceneObject.Get<EntityComponent>()?.ToEntity();

    public static void CountHandedOver(this GameStat gameStat, DropItemAttribute kind, int count) =>
        gameStat.sellDropItemCount[kind.id] = gameStat.sellDropItemCount.GetValueOrDefault(kind.id) + count;

    /// <summary>The saved state of the stone at a grid position.</summary>
    public static NaturalResourceSaveData? StoneAt(this FloorSaveData floor, Int2 position)
    {
        foreach (var record in floor.naturalResources)
        {
            if (record.posID == position)
            {
                return record;
            }
        }

        return null;
    }
}
