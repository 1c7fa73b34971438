namespace Quillo.Engine;

/// <summary>What a button's look has to show.</summary>
public enum ButtonState
{
    Normal,

    /// <summary>The pointer rests on it.</summary>
    Highlighted,
    Pressed,

    /// <summary>It was the last thing pressed.</summary>
    Selected,
    Disabled,
}
