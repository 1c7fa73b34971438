using System.Runtime.InteropServices;
using Quillo.Common;
using Quillo.Desktop;
using Quillo.Gallery;

namespace Quillo.Tests;

/// <summary>
/// The gallery's checks of a drawn screen, on scenes that it draws cleanly and on the same scenes with one thing spoilt:
/// each spoilt scene is flagged for what was spoilt, and the clean ones for nothing.
/// </summary>
public sealed class ScreenChecksTests : IDisposable
{
    private readonly VirtualScreen screen = new();
    private readonly GameWindow window;

    public ScreenChecksTests()
    {
        // The window's libraries read the process's own environment, which the runtime's copy does not reach.
        Assert.Equal(0, SetEnvironment("DISPLAY", screen.Display, overwrite: 1));
        window = new GameWindow(height: VirtualScreen.Height);
    }

    public void Dispose()
    {
        window.Dispose();
        screen.Dispose();
    }

    [Fact]
    public void APaleLabelAndAMarkerOverTheHerosStackAreFlagged_TheSceneWithoutThemIsNot()
    {
        using var game = (Play)Shot("composition-marker-over-the-stack").SetUp();
        Assert.Empty(Faults());

        var marker = Stage.FindAll<EntityComponent>().SelectMany(entity => entity.components.OfType<LocationUIComponent>())
            .SelectMany(markers => markers.locationProperties).Select(marker => marker.icon)
            .First(icon => icon.owner.transform.IsActive && !icon.animator.GetBool(LocationIconComponent.Minimized)
                && icon.rt.SceneObject.IsActiveInScene && icon.distanceText.Text != "");
        var distance = marker.distanceText;
        var colour = distance.Color;
        distance.Color = colour.WithAlpha(0.15f);
        Assert.Contains(Faults(), fault => fault.StartsWith($"\"{distance.Text}\"") && fault.Contains("reads at a contrast of"));
        distance.Color = colour;

        // The hero and his stack slide across the ground until the middle of the stack lies under the marker.
        var camera = Camera.Main!;
        var carried = game.Collector.dropItems.ConvertAll(drop => drop.owner.transform);
        var middle = carried[carried.Count / 2].Position;
        var height = new Vector3(0, middle.Y, 0);
        var slide = camera.ScreenToRay(marker.gpsIcon.Rect.ScreenArea.Centre).Meets(height, Vector3.Up)!.Value
            - camera.ScreenToRay(camera.WorldToScreen(middle).AsVector2()).Meets(height, Vector3.Up)!.Value;
        var hero = game.Player.transform;
        foreach (var part in carried.Where(part => !IsUnder(part, hero)).Append(hero))
        {
            part.Position += slide;
        }

        Assert.Contains(Faults(), fault => fault.EndsWith("over the hero's stack"));
    }

    [Fact]
    public void ANoticeOverAnOpenPanelsTitleIsFlagged_TheNoticeBesideItIsNot()
    {
        using var game = (Play)Shot("shop-sale-buttons-and-ad-countdown").SetUp();
        game.Tap(game.The<SettingUIComponent>().settingCanvas.settingButton);
        game.Wait(1);
        Assert.Empty(Faults());

        var title = ShownLabel(label => label.Text == "SETTINGS").Rect.ScreenArea;
        var notice = NoticeOf(ShownLabel(label => label.Text.StartsWith("Ad Break")));
        notice.SceneObject.Position += new Vector3(title.Centre - notice.ScreenArea.Centre, 0);
        Assert.Contains(Faults(), fault => fault.Contains("over the title"));
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(string name, string value, int overwrite);

    private static Shot Shot(string name) =>
        typeof(IAlbum).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IAlbum)))
            .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Shots).Single(shot => shot.Name == name);

    private static bool IsUnder(SceneObject part, SceneObject above) =>
        part.Parent is { } parent && (parent == above || IsUnder(parent, above));

    private static Label ShownLabel(Func<Label, bool> which) =>
        Stage.FindAll<Label>().First(label => label.SceneObject.IsActiveInScene && which(label));

    /// <summary>The whole notice that a text is part of: the child of its canvas that holds it.</summary>
    private static UiRect NoticeOf(Label text)
    {
        var part = text.SceneObject;
        while (part.Parent is { } parent && parent.Get<Canvas>() is null)
        {
            part = parent;
        }

        return part.Get<UiRect>() ?? throw new InvalidOperationException($"{part.Name} has no place on the screen.");
    }

    /// <summary>What both checks find in the picture as it is drawn now.</summary>
    private List<string> Faults()
    {
        window.Draw();
        return [.. Composition.Faults(), .. Legibility.Faults(window)];
    }
}
