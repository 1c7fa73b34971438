/*
 * Supplies fixed panel colours, with channels as fractions from 0 to 1, so 0.7843 is about 200 of
 * 255. Nothing here detects the theme: the caller picks between a plain field and its Pro
 * counterpart.
 */
namespace Fennick.SceneHelpers;

/// <summary>The highlight colours of tool panels, each in a light and a dark ("Pro") theme.</summary>
public static class EditorColorUtility
{
    public static readonly Color k_defaultcolor = new(0.7843f, 0.7843f, 0.7843f);
    public static readonly Color k_defaultProColor = new(0.2196f, 0.2196f, 0.2196f);
    public static readonly Color k_selectedColor = new(0.22745f, 0.447f, 0.6902f);
    public static readonly Color k_selectedProColor = new(0.1725f, 0.3647f, 0.5294f);
    public static readonly Color k_selectedUnFocusedColor = new(0.68f, 0.68f, 0.68f);
    public static readonly Color k_selectedUnFocusedProColor = new(0.3f, 0.3f, 0.3f);
    public static readonly Color k_hoveredColor = new(0.698f, 0.698f, 0.698f);
    public static readonly Color k_hoveredProColor = new(0.2706f, 0.2706f, 0.2706f);
}
