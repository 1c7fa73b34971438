namespace Quillo;

/// <summary>What a finger does in one frame; the values are those of <see cref="TouchPhase"/>.</summary>
public enum TouchInfo
{
    None = -1,
    Began = 0,
    Moved = 1,
    Stationary = 2,
    Ended = 3,
    Canceled = 4,
}
