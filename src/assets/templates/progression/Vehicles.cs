/*
 * Builds the hoverboard: a board with a wake behind it, under a parent held at hover height, and
 * one looping clip that reads the riding speed from its animator to tilt the board.
 */
namespace Quillo.Assets;

/// <summary>What the player rides.</summary>
public static class Vehicles
{
    /// <summary>Where the rider's feet are.</summary>
    public const float DeckHeight = HoverHeight + ItemModels.DeckTop;

    /// <summary>
    /// Part of DeckHeight as well, so raising the board raises the rider's feet with it.
    /// </summary>
    private const float HoverHeight = 0.3f;

    private static readonly ParticleStyle Wake = Effects.Smoke with
    {
        Material = Material.Unlit,
        Rate = 24f,
        Lifetime = (0.25f, 0.4f),
        Area = new Vector3(1.1f, 0f, 0.1f),
        Speed = (0.2f, 0.6f),
        Size = (0.2f, 0.36f),
        Colors = [Palette.Water, Palette.White],
    };

    public static readonly Template<EntityComponent> Hoverboard = new("Hoverboard", root =>
    {
        // The parent carries the height, so the clip moves the board only by small offsets around
        // zero.
        var parts = root.AddChild("Parts", new(0f, HoverHeight, 0f));
        var board = parts.AddModel("Board", ItemModels.Hoverboard);
        board.SceneObject.AddEffect(Wake, new(0f, 0.05f, -1.2f)).Playing();

        // It sways while it waits, and lifts its nose as it gathers speed.
        var hover = new AnimationClip("hover", 1.6f, pose =>
        {
            // Read anew for each pose, so the tilt follows the speed: a value of 1 gives 7
            // degrees, and 0 leaves the board level but for its sway.
            var speed = pose.Animator.GetFloat(RidingSystem.CURRENTSPEED_ANIMHASH);
            pose.Move(board.SceneObject, Vector3.Up * 0.03f * pose.Wave());
            pose.Turn(board.SceneObject, x: -7f * speed, z: 3f * pose.Wave(phase: 0.25f));
        })
        { Loops = true };
        root.Add(new VehicleRenderer { renderersRoot = parts, renderers = [board], animator = root.Add(new Animator(hover)) });
        root.Add(new EntityComponent());
    });
}
