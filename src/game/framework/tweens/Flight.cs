/// <summary>
/// How things fly about the mine: drops into a storage, a cart or the drill, tokens into their carrier, coins to
/// whoever is paid, stock to a craft area, field items into the player, the player into and out of a cart. A flight is
/// aimed at a raised point part of the way along; that aim runs on to the end while the piece is pulled after it, so
/// that the piece rises and comes down on the end. On the way the piece swells toward a peak scale and shrinks to its
/// final one.
/// </summary>
/// <param name="Seconds">How long the flight takes.</param>
/// <param name="Lead">
/// The share of the way at which the aim is raised, measured from the point that <see cref="Aim"/> starts at.
/// </param>
/// <param name="PeakScale">The uniform scale that the piece swells toward at first.</param>
public readonly record struct Flight(float Seconds, float Lead, float PeakScale)
{
    /// <summary>How many times faster than the flight the aim runs to the end: at 2 it arrives half-way.</summary>
    public float AimPace { get; init; } = 2;

    /// <summary>How many times faster than the flight the piece passes from its peak scale to its final one.</summary>
    public float SwellPace { get; init; } = 2;

    /// <summary>
    /// Whether the piece's place is pulled after the aim hardest at the start (ease-out) rather than in the middle
    /// (ease-in-out, as its scale always is).
    /// </summary>
    public bool PullsEarly { get; init; }

    private static EaseDefinition Ease => Singleton.Resources.easeDefinition;

    /// <summary>The raised point that the flight is aimed at first, <see cref="Lead"/> of the way along.</summary>
    public Vector3 Aim(Vector3 from, Vector3 toward, float height) =>
        Vector3.Lerp(from, toward, Lead) with { Y = height };

    /// <summary>The share of the way to its goal that a piece is pulled in one step at a progress.</summary>
    public float Pull(float progress) => Ease.easeInOut.Blend(progress);

    /// <summary>One step of a place that follows the aim, which runs from the raised point to the end.</summary>
    public Vector3 Chase(Vector3 current, Vector3 aim, Vector3 end, float progress)
    {
        var along = Ease.easeOut.Blend(AimPace * progress);
        var pull = PullsEarly ? Ease.easeOut.Blend(progress) : Pull(progress);
        return Vector3.Lerp(current, Vector3.Lerp(aim, end, along), pull);
    }

    /// <summary>One step of a scale that swells toward the peak and then shrinks to the final scale.</summary>
    public Vector3 Swell(Vector3 current, Vector3 final, float progress)
    {
        var goal = Vector3.Lerp(new Vector3(PeakScale), final, Ease.easeOut.Blend(SwellPace * progress));
        return Vector3.Lerp(current, goal, Pull(progress));
    }

    /// <summary>A turn of a piece back to no rotation of its own, most of it early in the flight.</summary>
    public static Action<float> TurnUpright(SceneObject piece) => progress =>
        piece.LocalRotation = Quaternion.Lerp(piece.LocalRotation, Quaternion.Identity, Ease.easeOut.Blend(progress));

    /// <summary>
    /// The flight of a piece, in the world or, when <paramref name="inParent"/>, in the space of the piece's parent.
    /// </summary>
    /// <param name="end">Read at every step, so that the piece can follow an end that moves.</param>
    /// <param name="turn">Turns the piece at a progress, where its flight turns it.</param>
    public IEnumerator Fly(
        SceneObject piece, Vector3 aim, Func<Vector3> end, Vector3 finalScale, Action<float>? turn = null,
        bool inParent = false)
    {
        var flight = this;
        return TweenSystem.Tween(Seconds, progress =>
        {
            if (inParent)
            {
                piece.LocalPosition = flight.Chase(piece.LocalPosition, aim, end(), progress);
            }
            else
            {
                piece.Position = flight.Chase(piece.Position, aim, end(), progress);
            }

            turn?.Invoke(progress);
            piece.LocalScale = flight.Swell(piece.LocalScale, finalScale, progress);
        });
    }
}
