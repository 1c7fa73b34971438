/*
 * Loads the title's backdrop, logo and progress-bar sprites once, when Icons is initialised, and
 * keeps them.
 */
namespace Quillo.Assets;

public static partial class Icons
{
    public static Sprite TitleBackdrop { get; } = Load("title-backdrop");
    public static Sprite TitleLogo { get; } = Load("title-logo");
    public static Sprite TitleBarTrack { get; } = Load("title-bar-track");
    public static Sprite TitleBarFill { get; } = Load("title-bar-fill");
}
