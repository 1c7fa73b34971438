/*
 * Types four characters in one go and checks that the field reports every intermediate text,
 * because listeners such as the debug commands act on each one.
 */
namespace Quillo.Tests;

public class TextFieldTests
{
    [Theory]
    [InlineData(null, "1000|")]
    [InlineData('•', "••••|")]
    public void EveryKeyIsAChangeEvenWhenSeveralComeInOneFrame(char? mask, string shown)
    {
        using var game = new Headless();
        var canvas = Stage.Create("Canvas");
        canvas.Add(new Canvas());
        var display = canvas.AddChild("Text").Add(new Label());
        var field = canvas.AddChild("Field").Add(new TextField { Display = display, Mask = mask });
        field.Rect.Size = new(400, 100);
        field.Rect.Pin(Anchor.Centre, Vector2.Zero);
        List<string> changes = [];
        field.Changed += changes.Add;

        game.Tap(field);
        game.Type("1000");

        Assert.Equal(["1", "10", "100", "1000"], changes);
        // The mask alters the display, while the reported changes stay plain; the bar at the end
        // is the caret.
        Assert.Equal(shown, display.Text);
    }
}
