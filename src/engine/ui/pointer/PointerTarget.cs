namespace Quillo.Engine;

/// <summary>
/// A widget that catches the pointer in its rectangle, whether or not it draws anything. A press goes to all the
/// targets on the nearest object that has any, from the thing hit upward, and the release to the same ones.
/// </summary>
public abstract class PointerTarget : Widget
{
    /// <summary>When false, the widget still catches the pointer but does not answer it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnInteractableChanged();
            }
        }
    } = true;

    /// <summary>Whether the widget is active, and interactable itself and in every group around it.</summary>
    public bool Answers
    {
        get
        {
            for (var link = SceneObject; link is not null; link = link.Parent)
            {
                if (link.Get<UiRect>()?.Group is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable && Enabled && this.IsAlive() && SceneObject.IsActiveInScene;
        }
    }

    /// <summary>
    /// Seconds for which what comes on screen over what was there, a canvas that is switched on or a group that fades
    /// in from nothing, ignores presses: one that the game reads so soon began before the player saw it, or in its
    /// first instant, and was aimed at what lay there before. So does a press read with the first input after it came,
    /// however many steps the game caught up with before it drew the picture that showed it. A widget made or shown
    /// again inside something already on screen takes a press at once.
    /// </summary>
    public const float SettleTime = 0.1f;

    /// <summary>Whether everything that the widget came on screen with has been there long enough to take a press.</summary>
    public bool IsSettled
    {
        get
        {
            for (var link = SceneObject; link is not null; link = link.Parent)
            {
                if (link.Get<UiRect>() is { } rect && (IsNew(rect.Canvas?.ShownSince) || IsNew(rect.Group?.ShownSince)))
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The next target on the same object.</summary>
    internal PointerTarget? Next { get; private set; }

    /// <summary>Whether a drag that starts here stays with this widget instead of scrolling the list around it.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual void OnHover(bool isOver)
    {
    }

    internal virtual void OnPress(Vector2 screenPoint)
    {
    }

    internal virtual void OnDrag(Vector2 screenPoint)
    {
    }

    internal virtual void OnRelease()
    {
    }

    internal virtual void OnClick()
    {
    }

    /// <summary>Something else has been pressed since this was.</summary>
    internal virtual void OnFocusLost()
    {
    }

    private protected virtual void OnInteractableChanged()
    {
    }

    private protected override void Attach(UiRect rect)
    {
        var last = rect.Target;
        while (last?.Next is { } next)
        {
            last = next;
        }

        if (last is null)
        {
            rect.Target = this;
        }
        else
        {
            last.Next = this;
        }
    }

    private static bool IsNew(double? shownSince) =>
        shownSince is { } since && (Clock.Elapsed(unscaled: true) - since < SettleTime || since >= Input.ReadBeforeLast);

    /// <summary>The point of a rectangle's own space that is seen at a point of the screen.</summary>
    private protected static Vector2? ToLocal(UiRect rect, Vector2 screenPoint) =>
        rect.SceneObject.FindInParents<Canvas>() is { } canvas
        && canvas.FromScreen(screenPoint) is { } point
        && Matrix3x2.Invert(FlatPose.ToWorld(rect.SceneObject, canvas.SceneObject), out var toLocal)
            ? Vector2.Transform(point, toLocal)
            : null;
}
