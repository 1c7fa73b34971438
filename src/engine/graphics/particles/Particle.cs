/*
 * Works out a particle's place, turn, size and colour from its age and the random values drawn at
 * birth, so no state is stepped between frames. Create draws those values but leaves Birth and
 * Frame for its caller to set. Draw then combines the helpers' results into one matrix and adds a
 * single mesh to the list.
 */
namespace Quillo.Engine;

/// <summary>What a particle was given at birth; where it is later follows from its age alone.</summary>
internal struct Particle
{
    public ParticleStyle Style;
    public double Birth;
    public float Lifetime;

    /// <summary>The emitter's place, turn and scale at the birth.</summary>
    public Matrix4x4 Frame;

    /// <summary>Start and velocity are in the emitter's space.</summary>
    public Vector3 Start;
    public Vector3 Velocity;
    public Vector3 Axis;

    /// <summary>Radians; keeps neighbours from spinning and swaying in step.</summary>
    public float Phase;

    /// <summary>Radians a second.</summary>
    public float Spin;
    public float Size;
    public Color Color;

    /// <summary>
    /// The initialisers draw from random in written order, so reordering them changes what a seeded
    /// run produces. Colors must hold at least one entry.
    /// </summary>
    public static Particle Create(ParticleStyle style, Random random) => new()
    {
        Style = style,
        Lifetime = style.Lifetime.Pick(random),
        Start = InUnitBox(random) * style.Area,
        Velocity = Heading(style.Angle.Pick(random), random) * style.Speed.Pick(random),
        Axis = Heading(random.NextSingle() * 180f, random),
        Phase = random.NextSingle() * MathF.Tau,
        Spin = float.DegreesToRadians(style.Spin.Pick(random)),
        Size = style.Size.Pick(random),
        Color = style.Colors[random.Next(style.Colors.Length)],
    };

    public readonly void Draw(IDrawList list, float age, in Matrix4x4 emitter, Quaternion cameraRotation)
    {
        var life = age / Lifetime;
        var frame = Style.FollowsEmitter ? emitter : Frame;
        // The frame turns and scales the start and velocity, while drift is added afterwards, so
        // wind and gravity keep to world axes. With drag, the distance levels off: at drag 2 it
        // approaches half the starting speed.
        var position = Vector3.Transform(Start + Velocity * Travel(age), frame) + Drift(age);
        if (Style.IsWeather)
        {
            position.X = Wrap(position.X, emitter.M41, Style.Area.X);
            position.Z = Wrap(position.Z, emitter.M43, Style.Area.Z);
        }

        var scale = new Vector3(frame.X.Length(), frame.Y.Length(), frame.Z.Length());
        var size = Size * (Style.SizeOverLife?.Invoke(life) ?? 1f);
        // Only upright particles keep separate scales for each axis; the others take the x scale
        // throughout.
        var toWorld = Matrix4x4.CreateScale(size * (Style.Pose == ParticlePose.Upright ? scale : new(scale.X)))
            * Matrix4x4.CreateFromQuaternion(Turn(age, cameraRotation));

        // A picture that faces the camera is brought forward, or the floor would cut it in half.
        var toCamera = Style.Pose == ParticlePose.Facing ? -cameraRotation.Turn(Vector3.Forward) : Vector3.Zero;
        toWorld.Translation = position + toCamera * (size * scale.X / 2f);

        var alpha = Color.A * (Style.AlphaOverLife?.Invoke(life) ?? 1f);
        list.Add(Style.Mesh, Style.Material, toWorld, Color with { A = alpha }, Color.Black);
    }

    private static Vector3 InUnitBox(Random random) =>
        new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f);

    private static Vector3 Heading(float degreesFromUp, Random random)
    {
        // 0 degrees points straight up, 90 level and 180 down; the second angle picks a random
        // compass direction. The result has length 1.
        var (outward, up) = MathF.SinCos(float.DegreesToRadians(degreesFromUp));
        var (x, z) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(x * outward, up, z * outward);
    }

    /// <summary>
    /// Keeps the value within half a width of the centre, so weather surrounds a moving emitter:
    /// with centre 20 and width 10, 27 becomes 17. The width must not be 0.
    /// </summary>
    private static float Wrap(float value, float centre, float width) =>
        value - MathF.Round((value - centre) / width) * width;

    /// <summary>The distance covered for each unit of starting speed.</summary>
    private readonly float Travel(float age) =>
        Style.Drag > 0f ? (1f - MathF.Exp(-Style.Drag * age)) / Style.Drag : age;

    private readonly Vector3 Drift(float age)
    {
        // Phase shifts both waves, so the sway is generally not zero even at age 0.
        var sway = new Vector3(MathF.Sin(age * 1.7f + Phase), 0f, MathF.Cos(age * 1.1f + Phase)) * Style.Sway;
        return Style.Wind * age + sway - Vector3.Up * (Style.Gravity * age * age / 2f);
    }

    private readonly Quaternion Turn(float age, Quaternion cameraRotation)
    {
        // Without spin the phase is ignored too, so such particles stay aligned instead of
        // starting at random angles.
        var angle = Spin == 0f ? 0f : Phase + Spin * age;
        return Style.Pose switch
        {
            ParticlePose.Facing => cameraRotation * Quaternion.CreateFromAxisAngle(Vector3.Forward, angle),
            ParticlePose.Upright => Quaternion.CreateFromAxisAngle(Vector3.Up, angle),
            _ => Quaternion.CreateFromAxisAngle(Axis, angle),
        };
    }
}
