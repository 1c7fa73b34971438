namespace Quillo.Core;

/// <summary>How the main save folder stands to what was loaded, which decides what the next save must do.</summary>
internal enum MainFolderState
{
    /// <summary>It is of the current version, or does not exist yet.</summary>
    Sound,

    /// <summary>It was loaded, but lacks a floor that the backup had: every file must be written over it.</summary>
    Outdated,

    /// <summary>
    /// It was loaded by the reader of an older version: a new folder must take its place whole, and the old one be
    /// kept, since the old reader would take a half-upgraded folder for one of its own.
    /// </summary>
    Legacy,

    /// <summary>It could not be loaded whole: a new folder must take its place, and the old one be kept.</summary>
    Rejected,
}
