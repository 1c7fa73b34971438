namespace Quillo.Engine;

/// <summary>A value in a range, shown from left to right. When it is not interactable, it is a progress bar.</summary>
public sealed class Slider : PointerTarget
{
    private float value;

    /// <summary>Raised on every real change of the value, by the pointer or by code.</summary>
    public event Action<float>? Changed;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>The picture that is filled up to the value.</summary>
    public Picture? Fill { get; init; }

    /// <summary>The knob. It travels from the left edge of its parent to the right.</summary>
    public UiRect? Handle { get; init; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            this.value = float.IsNaN(value) ? MinValue : MathF.Max(MinValue, MathF.Min(value, MaxValue));
            Show();
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    internal override bool KeepsDrag => true;

    internal override void OnPress(Vector2 screenPoint) => OnDrag(screenPoint);

    internal override void OnDrag(Vector2 screenPoint)
    {
        var track = Handle?.SceneObject.Parent?.Get<UiRect>() ?? Rect;
        if (ToLocal(track, screenPoint) is { } point)
        {
            Value = float.Lerp(MinValue, MaxValue, (point.X - track.Area.Min.X) / track.Width);
        }
    }

    private protected override void Attach(UiRect rect)
    {
        base.Attach(rect);
        Show();
    }

    private void Show()
    {
        var fraction = MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0;
        Fill?.FillAmount = fraction;
        Handle?.Pin(new Vector2(fraction, 0.5f), Vector2.Zero);
    }
}
