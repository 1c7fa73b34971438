/*
 * Checks how pooled copies of a template are chosen, moved to a new parent and retired when their
 * time is up. The rig runs just the pool and the lifetime system, and tests take copies through
 * the function fields that PoolSystem fills in.
 */
namespace Quillo.Tests;

public sealed class PoolTests : IDisposable
{
    private static readonly Template<EntityComponent> Spark =
        new("Spark", root => root.Add(new EntityComponent(new LifeTimeComponent())));

    private readonly SystemRig rig = new(new PoolSystem(), new LifeTimeSystem());

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheOldestFreeCopyIsReusedBeforeANewOneIsMade()
    {
        Entity[] copies = [Take(), Take(), Take()];
        Assert.Equal(["Spark", "Spark_1", "Spark_2"], copies.Select(copy => copy.gameObject.Name));

        rig.Retire(copies[2]);
        // Retiring and switching off both free a copy. This one is freed last yet taken first, so
        // the order of making decides.
        copies[1].gameObject.SetActive(false);

        Assert.Equal([copies[1], copies[2]], [Take(), Take()]);
        Assert.All(copies, copy => Assert.True(copy.gameObject.IsActive));
        Assert.DoesNotContain(Take(), copies);
    }

    [Fact]
    public void AReusedObjectMovesUnderItsNewParentWhereItStands()
    {
        var take = rig.Master.gameFunction.onSpawnGameObjectFromPool;
        SceneObject first = Stage.Create("First"), second = Stage.Create("Second");
        // Second stays at its default place, so a coin still at One has kept its world position
        // under the new parent.
        first.Position = Vector3.One;
        var coin = take(Spark, first);
        coin.SetActive(false);

        Assert.Same(coin, take(Spark, second));
        Assert.Equal((second, Vector3.One, true), (coin.Parent, coin.Position, coin.IsActive));
    }

    [Fact]
    public void ALifetimeRetiresItsEntityOnceAndStartsAnewOnReuse()
    {
        var retirements = 0;
        rig.Hub.onRemovedEntity += _ => retirements++;
        // Its lifetime is disabled, so it must never add to the retirements.
        rig.Spawn(new LifeTimeComponent { enabled = false });

        // Each life lasts past two seconds and ends by the third, and two more seconds bring no
        // second retirement. Time left over from the first life would end the second too early.
        for (var life = 1; life <= 2; life++)
        {
            var spark = Take();
            rig.Step(frames: 2, deltaTime: 1);
            Assert.True(spark.gameObject.IsActive);

            rig.Step(deltaTime: 1);
            Assert.False(spark.gameObject.IsActive);

            rig.Step(frames: 2, deltaTime: 1);
            Assert.Equal(life, retirements);
        }
    }

    private Entity Take() => rig.Announce(rig.Master.gameFunction.onSpawnEntityFromPool(Spark));
}
