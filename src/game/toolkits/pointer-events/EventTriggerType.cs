namespace Fennick.SceneHelpers;

/// <summary>What the pointer did to a widget.</summary>
public enum EventTriggerType
{
    PointerEnter = 0,
    PointerExit = 1,
    PointerDown = 2,
    PointerUp = 3,
    PointerClick = 4,
}
