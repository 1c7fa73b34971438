namespace Quillo.Engine;

/// <summary>
/// Turns the state of a button into one phase a frame. Every touch has a frame of <see cref="TouchPhase.Began"/>
/// and a later one of <see cref="TouchPhase.Ended"/>, however short it was and however it was lost.
/// </summary>
public sealed class Finger
{
    private bool isPressWaiting;
    private bool isLost;

    public TouchPhase Phase { get; private set; } = TouchPhase.None;

    /// <summary>On the logical screen. The mouse has a position also while its button is up.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    public bool IsDown => Phase is not (TouchPhase.None or TouchPhase.Ended);

    /// <summary>Whether the touch was taken away rather than lifted, so that its end clicks nothing.</summary>
    internal bool IsLost { get; private set; }

    internal void Advance(Vector2 position, bool isDown, bool wasPressed)
    {
        Delta = position - Position;
        Position = position;
        IsLost = isLost;
        isLost &= isDown && !wasPressed;
        var isHeld = isDown && !isLost;

        if (!IsDown)
        {
            Phase = isHeld || wasPressed || isPressWaiting ? TouchPhase.Began : TouchPhase.None;
            isPressWaiting = false;
        }
        else if (isHeld && !wasPressed)
        {
            Phase = Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        }
        else
        {
            Phase = TouchPhase.Ended;
            isPressWaiting = wasPressed;
        }
    }

    /// <summary>Ends the touch, and ignores the button until it has been released.</summary>
    internal void Lose() => isLost = IsDown;
}
