namespace Fennick.SceneHelpers;

/// <summary>Wires callbacks to pointer events on an image, adding the trigger list to its object when it has none.</summary>
public static class EventTriggerUtility
{
    /// <summary>Appends one entry; the event's data is not handed on.</summary>
    public static void AddEventTrigger(this Picture image, Action onEvent, EventTriggerType type) =>
        TriggerOf(image).triggers.Add(new EventTrigger.Entry(type, _ => onEvent()));

    /// <summary>Appends an entry for each callback given, in the order enter, exit, down, up, click.</summary>
    public static void AddEventTriggers(
        this Picture image, Action? onEnter = null, Action? onExit = null, Action? onDown = null, Action? onUp = null,
        Action? onClick = null)
    {
        (Action? Callback, EventTriggerType Type)[] wanted =
        [
            (onEnter, EventTriggerType.PointerEnter),
            (onExit, EventTriggerType.PointerExit),
            (onDown, EventTriggerType.PointerDown),
            (onUp, EventTriggerType.PointerUp),
            (onClick, EventTriggerType.PointerClick),
        ];
        foreach (var (callback, type) in wanted)
        {
            if (callback is not null)
            {
                image.AddEventTrigger(callback, type);
            }
        }
    }

    private static EventTrigger TriggerOf(Picture image) =>
        image.SceneObject.Get<EventTrigger>() ?? image.SceneObject.Add(new EventTrigger());
}
