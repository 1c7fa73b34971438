namespace Quillo.Assets;

// What lets the player ride, open chests, keep a collection and place TNT.
public static partial class Player
{
    /// <summary>Far enough ahead to fall on the next cell from most of the player's own.</summary>
    private const float ChargeDistance = 1.6f;

    static partial void AddProgressionParts(SceneObject root, Figure figure, List<IComponent> components)
    {
        var range = root.AddChild("BlastRange");
        var front = root.AddChild("Front", Vector3.Forward * ChargeDistance);
        front.Add(new BoxShape { IsTrigger = true, Size = new(0.9f, 2, 0.9f), Centre = Vector3.Up });
        components.AddRange(
            new RiderComponent { playerModel = figure.Root },
            new TreasureChestOpenerComponent(),
            new CollectionHolderComponent { collectionDatabase = Treasures.Database },
            new ExplosiveItemCollectorComponent
            {
                currentExplosiveItem = Explosives.Tnt,
                collider = range.Add(new BoxShape { IsTrigger = true }),
                triggerListener = range.Add(new ColliderTriggerListener()),
                itemPutPoint = front,
                frontTriggerListener = front.Add(new ColliderTriggerListener()),
            });
    }
}
