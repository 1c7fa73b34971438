/*
 * Checks the templates and curves behind mining: stones, their drops, the player's tools and the
 * shared eases. Check gathers the distinct cell templates of the floors and sends the stones among
 * them to CheckStone, then the listed drop kinds to CheckDrop and the player's template to
 * CheckPlayer. CheckStone demands that a stone's kind is in the same list that CheckDrop goes
 * through, so the two belong together. Ends compares the last value of a curve for several of
 * these checks.
 */
namespace Quillo.Tests;

/// <summary>The traps of stones, drops, the player and the shared curves.</summary>
public sealed class MineRules : ContentRules
{
    public override void Check()
    {
        // Many cells share one template, so each template is checked once. Cells without a prefab
        // collapse into a single entry, which the null test in the loop skips.
        var cells = Floors.SelectMany(floor => floor.FloorGrid?.mainGrid ?? []).DistinctBy(cell => cell.prefab);
        var stones = cells.Select(cell => (cell.prefab, Stone: FloorRules.PartOf<NaturalResourceComponent>(cell)));
        foreach (var (template, stone) in stones)
        {
            if (template is not null && stone is not null)
            {
                CheckStone(template.Prototype, stone, $"stone {template.Name}");
            }
        }

        ExpectUnique(Resources.dropItemAttributes.Select(kind => kind.id), "drops", "the id");
        Resources.dropItemAttributes.ForEach(CheckDrop);
        CheckPlayer(Player.Template.Prototype);

        var ease = Resources.easeDefinition;
        Expect(Ends(ease.bouncingCurve, 0.5f), "bouncingCurve", "must end at 0.5, since pop-ins double it");
        foreach (var curve in new[] { ease.easeIn, ease.easeOut, ease.easeInOut })
        {
            // The start must be exactly 0, while the end may be off by less than 0.001.
            Expect(curve.Evaluate(0) == 0 && Ends(curve, 1), "easeDefinition", "an ease does not run from 0 to 1");
        }
    }

    /// <summary>
    /// Evaluates the curve at 1 and allows for rounding, so that a curve stored as 0.9999 still
    /// counts as ending at 1.
    /// </summary>
    private static bool Ends(Curve curve, float value) => MathF.Abs(curve.Evaluate(1) - value) < 0.001f;

    private void CheckStone(SceneObject root, NaturalResourceComponent stone, string owner)
    {
        var data = stone.naturalResourceData;
        // Stones need a solid shape, while drops need a trigger; a root without a shape fails in
        // both cases.
        Expect(root.Tag == TagDefinition.TAGNAME_NATURALRESOURCE && root.Get<Shape>() is { IsTrigger: false }, owner,
            "needs a solid, tagged root");
        // Durability 12 with 4 drops gives one per 3 points, but with 5 drops 2 points are left
        // over. Zero drops are tested first, since the remainder would otherwise divide by zero.
        Expect(data.resourceDropCount == 0 || data.durability % data.resourceDropCount == 0, owner,
            "its drops do not divide its durability");
        // A kind without a prefab drops nothing to pick up and need not be listed.
        Expect(stone.Kind.dropItemPrefab is null || Resources.dropItemAttributes.Contains(stone.Kind), owner,
            "its drop is not listed");

        var steps = data.stoneAnimatorPrefab.Prototype.meshHealthSets.ConvertAll(step => step.healthRatio);
        // Health ratios must go from high to low; equal neighbours pass.
        Expect(steps.SequenceEqual(steps.OrderDescending()), owner, "its steps of wear are out of order");

        if (stone.Kind.dropItemPrefab?.Prototype.SceneObject.FindInChildren<DropItemAnimator>() is { } bounce)
        {
            // The resting height is the pop point plus the scaled end of the bounce curve: a point
            // at 0.5, a maximum of 1 and an end value of -0.5 give 0, which is ground level.
            var rest = stone.itemPopPoint.Position.Y + bounce.bounceYMax * bounce.bounceYCurve.Evaluate(1);
            Expect(MathF.Abs(rest) < 0.05f, owner, $"its drops come to rest at height {rest}");
        }
    }

    private void CheckDrop(DropItemAttribute kind)
    {
        var owner = $"drop {kind.id}";
        var root = kind.dropItemPrefab?.Prototype.SceneObject;
        Expect(kind.dropItemType is DropItemType.Coal or DropItemType.RareOre or DropItemType.Token, owner,
            "nothing takes its type");
        Expect(kind is { price: > 0, attributeImage: not null }, owner, "needs a price and a picture");
        Expect(root?.Tag == TagDefinition.TAGNAME_DROPITEM && root.Get<Shape>() is { IsTrigger: true }, owner,
            "needs a tagged trigger on its root");
        // Both curves must end at 1; a prefab without the animator fails too.
        Expect(
            root?.FindInChildren<DropItemAnimator>() is { } bounce && Ends(bounce.bounceXZCurve, 1)
                && Ends(bounce.scaleCurve, 1),
            owner, "its bounce must end on its target and at full size");
    }

    private void CheckPlayer(EntityComponent player)
    {
        Expect(player.TryGetComponentRaw<CollectionHolderComponent>(out _), "player",
            "without a collection holder no upgrade is applied");
        // The collector is read only after it has been found, so the order of these conditions
        // matters.
        Expect(
            player.TryGetComponentRaw<NaturalResourceCollectorComponent>(out var collector)
            && collector.specialEfficiency == 1 && Ends(collector.bender.bendToBElastic, 0),
            "player", "needs a plain pickaxe and a stack that ends upright");
        // The sensor's width along X must stay strictly below the system's far distance.
        Expect(
            player.TryGetComponentRaw<CollectorColliderComponent>(out var sensor)
            && sensor.collider.Bounds.Size.X < CollectorColliderSystem.FarDistance,
            "player", "its sensor holds stones that count as far away");
    }
}
