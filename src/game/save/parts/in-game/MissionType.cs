namespace Quillo.Core;

/// <summary>The two lists of missions.</summary>
public enum MissionType
{
    Daily,
    Weekly,
}
