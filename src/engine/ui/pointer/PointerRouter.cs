/*
 * Turns one frame's input into calls on widgets, starting from Route. A press fills a list of
 * targets, and later drags and the release go to that same list, wherever the pointer is by then,
 * until the release empties it. Hover and the wheel instead look up afresh what lies under the
 * pointer. Focus outlasts the release: it stays until another press or a call to MoveFocus changes
 * it, and it decides which text field reads the keyboard.
 */
namespace Quillo.Engine;

/// <summary>
/// Hands the pointer, the wheel and the keyboard to the widgets at the start of each frame. It consumes nothing: the
/// rest of the application sees the same input.
/// </summary>
internal sealed class PointerRouter
{
    /// <summary>How far a press inside a list may stray before it becomes a scroll and can no longer click.</summary>
    private const float ScrollThreshold = 20;

    private static readonly PerRun<PointerRouter> current = new(() => new PointerRouter());

    private readonly List<PointerTarget> pressed = [];
    private PointerTarget? hovered;
    private PointerTarget? focused;

    /// <summary>The list around what was pressed, which takes the press over if it becomes a drag.</summary>
    private ScrollView? listAround;

    private Vector2 pressedAt;

    public static PointerRouter Current => current.Value;

    public bool HasFocus(PointerTarget target) => focused == target;

    public void MoveFocus(PointerTarget? target)
    {
        (var former, focused) = (focused, target);
        // Focus has already moved here, so a handler that asks HasFocus gets the new answer.
        if (former != target && former.IsAlive())
        {
            Log.Guard(former, static lost => lost.OnFocusLost());
        }
    }

    public void Route()
    {
        var pointer = Input.Pointer;
        switch (pointer.Phase)
        {
            case TouchPhase.Began:
                Press(pointer.Position);
                break;
            case TouchPhase.Moved:
                Drag(pointer.Position);
                break;
            case TouchPhase.Ended:
                // A lost pointer counts as over nothing, so the pressed targets are released but
                // not clicked.
                Release(pointer.IsLost ? null : HitTest.TargetOf(HitTest.At(pointer.Position)));
                break;
            // Hover needs movement: a widget that appears under a resting pointer is not entered
            // until the pointer moves.
            case TouchPhase.None when pointer.Delta != Vector2.Zero:
                Hover(HitTest.TargetOf(HitTest.At(pointer.Position)));
                break;
        }

        if (Input.Wheel != 0)
        {
            ListAround(HitTest.At(pointer.Position))?.OnWheel(Input.Wheel);
        }

        if (focused is TextField { Answers: true } field)
        {
            Log.Guard(field, static typedInto => typedInto.ReadKeyboard());
        }
    }

    /// <summary>
    /// Null if the list found does not answer; no list further out is tried.
    /// </summary>
    private static ScrollView? ListAround(UiRect? hit) =>
        hit?.SceneObject.FindInParents<ScrollView>() is { Answers: true } list ? list : null;

    private void Hover(PointerTarget? target)
    {
        if (target != hovered)
        {
            Log.Guard(hovered, static left => left?.OnHover(isOver: false));
            hovered = target;
            Log.Guard(hovered, static entered => entered?.OnHover(isOver: true));
        }
    }

    private void Press(Vector2 point)
    {
        var hit = HitTest.At(point);
        (pressedAt, listAround) = (point, ListAround(hit));
        for (var target = HitTest.TargetOf(hit); target is not null; target = target.Next)
        {
            if (target.Answers && target.IsSettled)
            {
                pressed.Add(target);
                // One accepted target that keeps drags rules out scrolling for the whole press. If
                // no target is accepted, the list stays, so a drag begun on a disabled button can
                // still scroll.
                listAround = target.KeepsDrag ? null : listAround;
            }
        }

        Hover(null);
        MoveFocus(pressed.Count > 0 ? pressed[0] : null);
        foreach (var target in pressed)
        {
            Log.Guard((target, point), static press => press.target.OnPress(press.point));
        }
    }

    private void Drag(Vector2 point)
    {
        // After a press at (100, 100), a move to (100, 120) is exactly 20 away and changes
        // nothing; (100, 121) hands over to the list.
        if (listAround is { Answers: true } list && Vector2.Distance(point, pressedAt) > ScrollThreshold)
        {
            // Releasing over nothing prevents a click and clears listAround, so the handover
            // happens once per press. The list then gets the original point as its press and, in
            // the loop below, the current one as its drag.
            Release(over: null);
            pressed.Add(list);
            list.OnPress(pressedAt);
        }

        foreach (var target in pressed)
        {
            if (target.Answers)
            {
                Log.Guard((target, point), static drag => drag.target.OnDrag(drag.point));
            }
        }
    }

    private void Release(PointerTarget? over)
    {
        foreach (var target in pressed)
        {
            // Being alive is enough here, so a widget disabled while held still learns of its
            // release.
            if (target.IsAlive())
            {
                Log.Guard(target, static released => released.OnRelease());
            }

            // Answers is read after OnRelease, so a release handler that disables the target also
            // stops its click.
            if (target.SceneObject == over?.SceneObject && target.Answers)
            {
                Log.Guard(target, static clicked => clicked.OnClick());
            }
        }

        pressed.Clear();
        listAround = null;
    }
}
