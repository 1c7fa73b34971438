/*
 * Models plants from a few low-sided shapes, taking the main colours as parameters where looks
 * differ. Model calls change the model they are made on, so a part has to be finished before it is
 * copied by Around, Mirrored or Add. Scaling a copy also scales the offsets inside it, which is
 * how a single flower or toadstool yields several of different height.
 */
namespace Quillo.Assets;

/// <summary>What grows on the islands.</summary>
internal static class Plants
{
    // Foliage is round and smooth, so that nobody takes it for a stone.
    public static Model Tree(Color leaves, Color? fruit = null)
    {
        // The ball's radius of 0.66 exceeds its offset of 0.52, so the three copies meet over the
        // trunk.
        var bough = new Model().Ball(0.66f, leaves.Smooth(), new(0f, 1.6f, 0.52f), sides: 9);
        if (fruit is { } color)
        {
            // Added to the bough before it is copied, so one call gives three fruits. It sits 0.63
            // from the ball's centre, just under the surface, and is tilted to face up and
            // outwards.
            bough.Dome(new(0.14f), color.Smooth(), new(0.12f, 2.02f, 0.98f), new(45f, 0f, 0f), sides: 6);
        }
        // The trunk ends at 1.3, inside the boughs, whose underside is at about 1.19 over the
        // axis. The dome fills the dip between their tops.
        return new Model()
            .Lathe([(0.36f, 0f), (0.22f, 0.35f), (0.19f, 1.3f)], Palette.Timber, sides: 5)
            .Around(3, bough)
            .Dome(new(0.68f, 0.72f, 0.68f), leaves.Shade(1.12f).Smooth(), new(0f, 2f, 0f));
    }

    public static Model Bush(Color leaves) => new Model()
        .Dome(new(0.55f, 0.72f, 0.55f), leaves.Shade(1.1f).Smooth(), sides: 9)
        .Mirrored(new Model().Dome(new(0.38f, 0.46f, 0.38f), leaves.Smooth(), new(0.46f, 0f, -0.15f), sides: 9));

    public static Model Pine(Color needles)
    {
        var pine = new Model().Lathe([(0.22f, 0f), (0.17f, 0.6f)], Palette.DarkTimber, sides: 5);
        // Tiers start at 0.5, 1.22 and 1.94 and are 1.15 tall, so each one's tip is hidden in the
        // next and the pine ends at 3.09.
        for (var tier = 0; tier < 3; tier++)
        {
            var radius = 1f - tier * 0.24f;
            // A tier has seven sides of about 51 degrees, so a turn of 25 sets its edges near the
            // middle of the sides below.
            var (at, turn) = (Vector3.Up * (0.5f + tier * 0.72f), Vector3.Up * (tier * 25f));
            // Green skirt and white cap share the ring at 0.72 of the radius and a height of 0.38;
            // change both calls together or a gap opens.
            pine.Lathe([(radius, 0f), (radius * 0.72f, 0.38f)], needles.Shade(1f + tier * 0.08f), at, turn, sides: 7)
                .Lathe([(radius * 0.72f, 0.38f), (0f, 1.15f)], Palette.White.Even(), at, turn, sides: 7);
        }
        return pine;
    }

    public static Model Cactus()
    {
        var green = Color.Hex(0x4DB35C);
        // The first piece is tipped almost level to reach out about 0.49, where the upright piece
        // at 0.52 takes over and covers its end.
        var arm = new Model()
            .Lathe([(0.15f, 0f), (0.15f, 0.5f)], green, turn: new(0f, 0f, -80f), sides: 5)
            .Lathe([(0.1f, -0.08f), (0.18f, 0.1f), (0.17f, 0.5f), (0f, 0.64f)], green, new(0.52f, 0.04f, 0f), sides: 5);
        // The arms leave the stem at 0.7 and 0.45 on opposite sides, so the plant is not
        // symmetrical.
        return new Model()
            .Lathe([(0.24f, 0f), (0.3f, 1.3f), (0.2f, 1.55f), (0f, 1.62f)], green, sides: 8, stripe: green.Shade(0.88f))
            .Add(arm, new(0f, 0.7f, 0f))
            .Add(arm, new(0f, 0.45f, 0f), new(0f, 180f, 0f))
            .Flat(Outline.Star(5, 0.17f, 0.09f), Palette.Pink, new(0f, 1.64f, 0f));
    }

    public static Model Tuft(Color blades) => new Model().Around(
        4, new Model().Lathe([(0.09f, 0f), (0f, 0.42f)], blades, new(0f, 0f, 0.07f), new(28f, 0f, 0f), sides: 3));

    public static Model Flowers(Color petals)
    {
        // The centre lies 0.02 above the petals, because flat shapes at one height would flicker
        // through each other.
        var flower = new Model()
            .Flat(Outline.Circle(0.14f, 5), petals, new(0f, 0.14f, 0.24f))
            .Flat(Outline.Circle(0.06f, 4), Palette.Amber, new(0f, 0.16f, 0.24f));
        return new Model()
            .Add(flower)
            .Add(flower, turn: new(0f, 130f, 0f), scale: 0.8f)
            .Add(flower, turn: new(0f, 235f, 0f), scale: 1.15f);
    }

    public static Model Toadstools(Color cap)
    {
        var toadstool = new Model()
            .Lathe([(0.07f, 0f), (0.05f, 0.26f)], Palette.Cream, sides: 4)
            .Dome(new(0.2f, 0.15f, 0.2f), cap.Glowing(0.6f), new(0f, 0.24f, 0f), sides: 7);
        return new Model().Add(toadstool).Add(toadstool, new(0.22f, 0f, -0.12f), new(0f, 0f, -15f), scale: 0.6f);
    }

    public static Model LilyPads()
    {
        // Swapping the circle's first point for its centre cuts a notch: of ten points nine stay
        // on the rim, and the outline runs in to the middle between the last and the first of
        // them.
        Vector2[] leaf = [Vector2.Zero, .. Outline.Circle(0.36f, 10)[1..]];
        // Heights of 0.02, 0.03 and 0.08 keep leaves and flower apart where they overlap.
        return new Model()
            .Flat(leaf, Palette.Leaf, new(0f, 0.02f, 0f))
            .Add(new Model().Flat(leaf, Palette.Grass), new(0.5f, 0.03f, 0.25f), new(0f, 120f, 0f), scale: 0.65f)
            .Flat(Outline.Star(5, 0.17f, 0.1f), Palette.Pink.Lighter(0.3f), new(-0.08f, 0.08f, 0f));
    }
}
