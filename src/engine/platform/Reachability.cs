namespace Quillo.Engine;

/// <summary>How the device is connected.</summary>
public enum Reachability
{
    None = 0,
    Carrier = 1,
    LocalNetwork = 2,
}
