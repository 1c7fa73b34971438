namespace Quillo.Engine;

/// <summary>What a finger does in one frame.</summary>
public enum TouchPhase
{
    None = -1,
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
}
