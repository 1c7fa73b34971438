/*
 * Exercises the entity store behind rig.Entities: membership of groups, the making of entities
 * from scene objects, the reuse of slots, the walks and the point queries. Most tests fill it
 * through Spawn, which gives each entity a LifeTimeComponent, and read it back through Live. The
 * order of the results matters, because it reveals which slot an entity took.
 */
using System.Runtime.CompilerServices;

namespace Quillo.Tests;

public sealed class EntityStoreTests : IDisposable
{
    private readonly SystemRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void TheFirstComponentAloneDecidesMembership()
    {
        var withoutCompanion = rig.Spawn(Blank<HumanComponent>());
        // Carries only a MoveComponent and so is not listed, while the human is listed without one
        // and has null in data2.
        rig.Spawn(Blank<MoveComponent>());

        List<HumanGroup> humans = [.. rig.Entities.Each<HumanGroup>()];

        Assert.Same(withoutCompanion, Assert.Single(humans).entity);
        Assert.Null(humans[0].data2);
    }

    [Fact]
    public void AnObjectBecomesOneEntityOnWhichALaterDuplicateWins()
    {
        LifeTimeComponent first = new(), second = new();
        var authored = Stage.Create("Thing").Add(new EntityComponent(first, second));

        Assert.Same(authored.ToEntity(), authored.ToEntity());
        Assert.Same(second, authored.ToEntity().GetComponent<LifeTimeComponent>());
        Assert.Same(authored.ToEntity(), second.owner);
        // The raw lookup still finds the first of the two duplicates, where the entity answers
        // with the last.
        Assert.True(authored.TryGetComponentRaw(out LifeTimeComponent? raw) && raw == first);
    }

    [Fact]
    public void TheSlotFreedLastIsTakenFirst()
    {
        Entity a = Spawn(), b = Spawn();
        // With a in slot 0 and b in slot 1, b's slot is freed last. So c takes slot 1 and d takes
        // slot 0, and a walk in slot order meets d first.
        rig.Retire(a);
        rig.Retire(b);

        Entity c = Spawn(), d = Spawn();

        Assert.Equal([d, c], Live());
    }

    [Fact]
    public void AnnouncingOrRetiringTwiceHarmsNobody()
    {
        var coal = Spawn();
        rig.Announce(coal);
        Assert.Equal([coal], Live());

        rig.Retire(coal);
        // Were the slot freed twice, heir and other would both be given it. The third call comes
        // when heir already sits in coal's old slot, and must not evict it.
        rig.Retire(coal);
        Entity heir = Spawn(), other = Spawn();
        rig.Retire(coal);

        Assert.Equal([heir, other], Live());
        Assert.Equal(2, rig.Entities.GetEntityNumbers<LifeTimeGroup>());
    }

    [Theory]
    [InlineData("plain", 1)]
    [InlineData("value", 1)]
    [InlineData("delta", 2)]
    public void OnlyTheDeltaWalkVisitsWhatItSpawns(string form, int expectedVisits)
    {
        Spawn();
        var visits = 0;
        void Visit()
        {
            // Spawns on the first visit only, since a walk that also visits new entities would
            // otherwise never end.
            if (++visits == 1)
            {
                Spawn();
            }
        }

        // The number of lambda parameters and the type arguments pick the overload: view only,
        // view with a float value, or view with a delta.
        Action walk = form switch
        {
            "plain" => () => rig.Entities.Foreach<LifeTimeGroup>(_ => Visit()),
            "value" => () => rig.Entities.Foreach<LifeTimeGroup, float>((_, _) => Visit(), 0),
            _ => () => rig.Entities.Foreach<LifeTimeGroup>((_, _) => Visit(), 0),
        };
        walk();

        Assert.Equal(expectedVisits, visits);
    }

    [Fact]
    public void PointQueriesIncludeTheBoundaryAndPreferTheLowerSlot()
    {
        Assert.Null(rig.Entities.GetClosestEntityToPoint<LifeTimeGroup>(Vector3.Zero));
        Entity far = Spawn(x: 3), left = Spawn(x: -2), right = Spawn(x: 2);
        // Stood exactly on the query point but is retired, so it must not be found. Of the rest,
        // left and right tie at distance 2, where the lower slot wins, and a radius of 2 takes in
        // both.
        rig.Retire(Spawn(x: 0));

        Assert.Same(left, rig.Entities.GetClosestEntityToPoint<LifeTimeGroup>(Vector3.Zero));
        Assert.Equal([left, right], rig.Entities.GetEntitiesCloseToPoint<LifeTimeGroup>(Vector3.Zero, 2));
        Assert.Same(left, rig.Entities.GetFirst<LifeTimeGroup>(entity => entity != far));
    }

    /// <summary>
    /// Runs no constructor, so every field holds its default; this is enough where only the
    /// component's type counts.
    /// </summary>
    private static T Blank<T>() => (T)RuntimeHelpers.GetUninitializedObject(typeof(T));

    private Entity Spawn(float x = 0)
    {
        var entity = rig.Spawn(new LifeTimeComponent());
        entity.transform.Position = new Vector3(x, 0, 0);
        return entity;
    }

    private List<Entity> Live()
    {
        List<Entity> live = [];
        rig.Entities.Foreach<LifeTimeGroup>(view => live.Add(view.entity));
        return live;
    }
}
