namespace Fennick.General;

/// <summary>A switch that may also leave a setting as it is.</summary>
public enum BoolStatus
{
    False = 0,
    True = 1,
    AsIs = 2,
}
