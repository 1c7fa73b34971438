namespace Fennick.SceneHelpers;

/// <summary>
/// A list of handlers for pointer events on its object, in the order they were added; every entry of an event's type
/// is called when that event is raised.
/// </summary>
public sealed class EventTrigger : Behaviour
{
    public List<Entry> triggers = [];

    /// <summary>Calls the handlers of that type, each with the point on screen in logical pixels.</summary>
    public void Raise(EventTriggerType eventID, Vector2 screenPoint = default)
    {
        foreach (var entry in triggers.ToList())
        {
            if (entry.eventID == eventID)
            {
                entry.callback(screenPoint);
            }
        }
    }

    public sealed record Entry(EventTriggerType eventID, Action<Vector2> callback);
}
