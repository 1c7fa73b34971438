namespace Quillo.Engine;

/// <summary>
/// Scrolls its content up and down, by drag or by wheel, and clips it. Code scrolls by setting the content's anchored
/// position, which is then clamped: a greater y lifts the content.
/// </summary>
public sealed class ScrollView : PointerTarget, IEveryFrame
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 160;

    /// <summary>The share of its speed that a flung list has left after a second.</summary>
    private const float GlideRetention = 0.03f;

    private const float RestingSpeed = 10;

    private float speed;
    private float? heldAt;
    private float draggedThisFrame;

    /// <summary>The child that moves.</summary>
    public required UiRect Content { get; init; }

    /// <summary>The rectangle through which the content is seen.</summary>
    public UiRect Viewport => Rect;

    internal override bool KeepsDrag => true;

    public void OnFrame(float deltaTime)
    {
        var seconds = Clock.UnscaledDelta;
        if (heldAt is not null && seconds > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / seconds, 0.5f);
            draggedThisFrame = 0;
        }
        else if (MathF.Abs(speed) > RestingSpeed)
        {
            ScrollBy(speed * seconds);
            speed *= MathF.Pow(GlideRetention, seconds);
        }
    }

    /// <summary>Lifts the content by a distance, as far as it goes.</summary>
    public void ScrollBy(float distance) => Content.AnchoredPosition += new Vector2(0, distance);

    internal void OnWheel(float notchesUp)
    {
        speed = 0;
        ScrollBy(-notchesUp * WheelStep);
    }

    internal override void OnPress(Vector2 screenPoint) => (heldAt, speed) = (ToLocal(Rect, screenPoint)?.Y, 0);

    internal override void OnDrag(Vector2 screenPoint)
    {
        if (heldAt is { } before && ToLocal(Rect, screenPoint) is { } point)
        {
            heldAt = point.Y;
            draggedThisFrame += point.Y - before;
            ScrollBy(point.Y - before);
        }
    }

    internal override void OnRelease() => heldAt = null;

    protected override void OnDisable() => (heldAt, speed) = (null, 0);

    private protected override void Attach(UiRect rect)
    {
        base.Attach(rect);
        SceneObject.Add(new ClipMask());
        SceneObject.Add(new ContentLimits(Content));
    }

    /// <summary>Keeps the viewport covered, and content that is too short for that at the top.</summary>
    private sealed class ContentLimits(UiRect content) : Layout
    {
        internal override void OnChildMoved() => Invalidate();

        private protected override void Arrange(List<UiRect> items)
        {
            var lift = content.SceneObject.LocalPosition.Y + content.Area.Max.Y - Rect.Area.Max.Y;
            var allowed = Math.Clamp(lift, 0, MathF.Max(content.Height - Rect.Height, 0));
            content.AnchoredPosition += new Vector2(0, allowed - lift);
        }
    }
}
