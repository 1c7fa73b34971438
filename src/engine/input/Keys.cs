namespace Quillo.Engine;

/// <summary>The keys that the application can ask about.</summary>
[Flags]
public enum Keys
{
    None = 0,
    Space = 1,
    Backspace = 2,
    Enter = 4,
    Up = 8,
    Down = 16,
}
