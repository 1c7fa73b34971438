namespace Quillo.Assets;

/// <summary>A drop as it bounces, lies and is carried.</summary>
public static class DropTemplates
{
    /// <summary>The height at which drops leave a stone; their bounce ends this much lower, on the floor.</summary>
    public const float PopHeight = 1;

    private const float Size = 0.78f;
    private const float BounceHeight = 5;
    private const float Floor = -PopHeight / BounceHeight;

    /// <summary>The room that one drop takes in a pile.</summary>
    public static readonly Vector3 PileSize = new(0.6f, 0.45f, 0.6f);

    private static readonly Curve Along = Curve.Through((0, 0), (0.65f, 0.88f), (0.95f, 1), (1, 1));
    private static readonly Curve Growth = Curve.Through((0, 0.4f), (0.25f, 1.35f), (0.65f, 1), (1, 1));

    /// <summary>One high arc down to the floor and one small hop.</summary>
    private static readonly Curve Height = Curve.Of(
        t => t < 0.65f
            ? Floor * t / 0.65f + 0.5f * Ease.Arc(t / 0.65f)
            : Floor + 0.08f * Ease.Arc((t - 0.65f) / 0.3f),
        segments: 40);

    public static Template<EntityComponent> Of(string name, Ore ore)
    {
        var mesh = new Lazy<Mesh>(() => new Model().Add(ore.Piece, scale: Size).ToMesh());
        return new(name, root =>
        {
            root.Tag = TagDefinition.TAGNAME_DROPITEM;
            var model = root.AddChild("Spinner");

            // No two pieces lie alike, or a stack of them would read as one tube.
            var piece = model.AddModel("Piece", mesh.Value, turn: new(0, Rng.Range(0f, 360f), 0));
            piece.Color = Color.White.Shade(Rng.Range(0.85f, 1.25f));
            root.Add(new EntityComponent(new DropItemComponent
            {
                attribute = ore.Drop,
                collider = root.Add(
                    new CapsuleShape { IsTrigger = true, Radius = 0.45f, Height = 0.9f, Centre = Vector3.Up * 0.3f }),
                effect = ore.Drop.dropItemType == DropItemType.Token
                    ? root.AddEffect(Effects.Sparkle, Vector3.Up * 0.4f).Playing().SceneObject
                    : null,
                dropItemAnimator = model.Add(new DropItemAnimator
                {
                    animatedTransform = root,
                    targetRotation = model,
                    bounceDuration = 0.7f,
                    bounceYMax = BounceHeight,
                    bounceXZCurve = Along,
                    bounceYCurve = Height,
                    scaleCurve = Growth,
                }),
            }));
        });
    }
}
