namespace Quillo.Engine;

/// <summary>While enabled, cuts off whatever its descendants draw, or would catch, outside its rectangle.</summary>
public sealed class ClipMask : Widget
{
    private protected override void Attach(UiRect rect) => rect.Mask = this;
}
