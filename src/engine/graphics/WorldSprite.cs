namespace Quillo.Engine;

/// <summary>A flat picture in the world, centred on its object and lying in the object's xy plane.</summary>
public sealed class WorldSprite : Behaviour
{
    private static readonly PerRun<List<WorldSprite>> Shown = new(() => []);

    /// <summary>The enabled sprites, in the order in which they were enabled.</summary>
    public static IReadOnlyList<WorldSprite> All => Shown.Value;

    /// <summary>None shows a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the picture, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The share of the width that shows, from the left; the rest is masked.</summary>
    public float Fill { get; set; } = 1f;

    /// <summary>Turns the picture square to the camera, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Of two overlapping sprites, the one with the higher order is in front.</summary>
    public int Order { get; set; }

    /// <summary>From the picture's plane to the world.</summary>
    public Matrix4x4 ToWorld(Camera camera) => FacesCamera ? camera.Facing(SceneObject.Matrix) : SceneObject.Matrix;

    protected override void OnEnable() => Shown.Value.Add(this);

    protected override void OnDisable() => Shown.Value.Remove(this);
}
