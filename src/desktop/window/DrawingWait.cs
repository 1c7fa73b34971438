namespace Quillo.Desktop;

/// <summary>How the showing thread's wait for the game's drawing of a picture ended.</summary>
internal enum DrawingWait
{
    /// <summary>The picture is drawn: its copy follows its drawing.</summary>
    Drawn,

    /// <summary>The display went first; the picture is not shown.</summary>
    DisplayGone,

    /// <summary>GL could not wait for the fence, so nothing orders a copy after the drawing.</summary>
    Failed,
}
