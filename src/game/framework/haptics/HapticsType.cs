namespace Quillo;

/// <summary>What a vibration feels like.</summary>
public enum HapticsType
{
    /// <summary>Too slight to be played at all.</summary>
    Tiny = 999,
    Light = 1519,
    Medium = 1520,
    Success = 1521,
}
