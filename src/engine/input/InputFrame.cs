namespace Quillo.Engine;

/// <summary>What the player did since the last frame, as the window or a test reports it.</summary>
public readonly record struct InputFrame
{
    /// <summary>Where the pointer is on the logical screen.</summary>
    public Vector2 Pointer { get; init; }

    public bool IsDown { get; init; }

    /// <summary>The button went down since the last frame, even if it is up again by now.</summary>
    public bool WasPressed { get; init; }

    /// <summary>Where a second finger rests, if one does.</summary>
    public Vector2? SecondFinger { get; init; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; init; }

    public Keys HeldKeys { get; init; }

    public Keys PressedKeys { get; init; }

    public string? TypedText { get; init; }

    /// <summary>
    /// Whether nothing was read anew for this frame: it hands what is held to a step that catches up after a stall,
    /// before the player has seen a picture of the steps before it.
    /// </summary>
    public bool IsRepeat { get; init; }
}
