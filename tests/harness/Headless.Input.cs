namespace Quillo.Harness;

// Each verb plays the frames that it takes. Positions are on the logical screen.
public partial class Headless
{
    private InputFrame input;
    private Vector2 pressedAt;

    public bool IsPointerDown => input.IsDown;

    public void Press(Vector2 at) => Send(input with { Pointer = pressedAt = at, IsDown = true, WasPressed = true });

    public void MovePointer(Vector2 to) => Send(input with { Pointer = to });

    public void Release() => Send(input with { IsDown = false });

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f, bool release = true)
    {
        Press(from);
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
        }

        if (release)
        {
            Release();
        }
    }

    public void Scroll(Vector2 at, float notches) => Send(input with { Pointer = at, Wheel = notches });

    public void PressKey(Keys key) => Send(input with { PressedKeys = key });

    public void Type(string text) => Send(input with { TypedText = text });

    /// <summary>Plays one frame with any input. What is held stays held afterwards.</summary>
    public void Send(InputFrame frame)
    {
        input = frame;
        Step();
    }

    /// <summary>Does something that needs the pointer, and then takes up a drag that it interrupted.</summary>
    public void WithFingerLifted(Action interlude)
    {
        var (held, from) = (input, pressedAt);
        if (held.IsDown)
        {
            Release();
        }

        interlude();
        if (held.IsDown)
        {
            Press(from);
            MovePointer(held.Pointer);
        }
    }

    private InputFrame TakeInput()
    {
        var frame = input;
        input = input with { WasPressed = false, Wheel = 0, PressedKeys = Keys.None, TypedText = null };
        return frame;
    }
}
