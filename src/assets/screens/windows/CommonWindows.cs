/*
 * Builds the canvas for modal windows: a dimmer that blocks the pointer, and a safe area, both
 * handed to a CommonWindowCanvas.
 */
namespace Quillo.Assets;

/// <summary>The modal windows that show above every scene, and their canvas.</summary>
public static class CommonWindows
{
    public static readonly Template<CommonWindowCanvas> Canvas = new("CommonWindowCanvas", root =>
    {
        root.Add(new Canvas { SortingOrder = Layers.Windows });
        var dimmer = root.AddChild("Grayout")
            .Add(new Picture { Sprite = Picture.Solid, Color = Theme.Dusk, BlocksPointer = true });
        dimmer.Rect.Stretch();

        // Added after the dimmer to lie over it, and kept apart from it so that the dimmer still
        // covers the margins outside the safe area.
        var safeArea = UiRect.Of(root.AddChild("SafeArea"));
        safeArea.Stretch();
        safeArea.SceneObject.Add(new SafeAreaFixer());
        root.Add(new CommonWindowCanvas { grayoutImage = dimmer, safeAreaParent = safeArea });
    });
}
