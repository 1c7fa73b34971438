/*
 * Builds one InputFrame per Poll from Raylib's state and the presses that MousePresses gathers
 * once the constructor has started it. Poll pumps the window's events before it reads anything, so
 * the frame holds what has just arrived. Reading pressed keys and typed characters empties
 * Raylib's queues, so a second reader in the same frame would find nothing.
 */
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>Turns the window's mouse and keyboard events into the engine's input.</summary>
internal sealed class WindowInput
{
    private static readonly (KeyboardKey Key, Keys Meaning)[] KeyMap =
    [
        (KeyboardKey.Space, Keys.Space),
        (KeyboardKey.Backspace, Keys.Backspace),
        (KeyboardKey.Enter, Keys.Enter),
        (KeyboardKey.KpEnter, Keys.Enter),
        (KeyboardKey.Up, Keys.Up),
        (KeyboardKey.Down, Keys.Down),
    ];

    public WindowInput() => MousePresses.Listen();

    /// <summary>What the player did since the last call.</summary>
    public InputFrame Poll()
    {
        Raylib.PollInputEvents();
        var pressedAt = MousePresses.Take();
        // A press brings its own position, which wins over where the pointer is now. Y is then
        // flipped to count from the bottom: 100 from the top of a 720-high screen becomes 620.
        var fromTop = pressedAt ?? Raylib.GetMousePosition();
        return new InputFrame
        {
            Pointer = GameWindow.Area.ToLogical(fromTop with { Y = Raylib.GetScreenHeight() - fromTop.Y }),
            IsDown = Raylib.IsMouseButtonDown(MouseButton.Left),
            WasPressed = pressedAt is not null,
            Wheel = Raylib.GetMouseWheelMoveV().Y,
            HeldKeys = HeldKeys(),
            PressedKeys = PressedKeys(),
            TypedText = TypedText(),
        };
    }

    private static Keys HeldKeys()
    {
        var keys = Keys.None;
        foreach (var (key, meaning) in KeyMap)
        {
            keys |= Raylib.IsKeyDown(key) ? meaning : Keys.None;
        }
        return keys;
    }

    private static Keys PressedKeys()
    {
        // Raylib's queue holds first presses but no repeats, so a held Backspace is asked for
        // separately; other held keys count once.
        var keys = Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace) ? Keys.Backspace : Keys.None;
        while (Raylib.GetKeyPressed() is not 0 and var pressed)
        {
            foreach (var (key, meaning) in KeyMap)
            {
                keys |= (int)key == pressed ? meaning : Keys.None;
            }
        }
        return keys;
    }

    private static string? TypedText()
    {
        string? text = null;
        // A code point above U+FFFF becomes two chars; with nothing queued the result stays null.
        while (Raylib.GetCharPressed() is not 0 and var codePoint)
        {
            text += char.ConvertFromUtf32(codePoint);
        }
        return text;
    }
}
