/*
 * Turns the state of the fingers into notifications on the hub. SetupEvents joins the recogniser
 * to gameEvent in both directions; from then on OnUpdate steps the recogniser once a frame, and it
 * calls back into the handlers here, which pass the position on. The static hit tests stand apart
 * from this path and cast a ray from the main camera into the scene.
 */
namespace Quillo;

/// <summary>Raises the hub's touch notifications, before any other system runs in the frame.</summary>
public class TouchSystem : AGameSystem, IUpdateSystem
{
    private readonly TouchUtilityModel recogniser = new();

    /// <inheritdoc cref="TouchUtilityModel.PinchDelta"/>
    public float PinchDelta => recogniser.PinchDelta;

    /// <summary>The object seen at a point of the screen, however far away it is.</summary>
    public static (bool Hit, SceneObject? Target) getHitInfo(Vector3 screenPosition, float distance) =>
        isHit(screenPosition, out var target) ? (true, target) : (false, null);

    /// <summary>
    /// False, with a null target, when there is no main camera, when the ray meets nothing or when
    /// the shape it meets has no scene object.
    /// </summary>
    public static bool isHit(Vector3 screenPosition, out SceneObject? target)
    {
        target = Camera.Main?.ScreenToRay(screenPosition.AsVector2()) is { } ray
            ? Physics.Raycast(ray.Origin, ray.Direction)?.Shape.SceneObject
            : null;
        return target is not null;
    }

    public override void SetupEvents()
    {
        // The hub switches the recogniser on and off through this subscription; the assignments
        // below run the other way, and each replaces the handler its field held.
        gameEvent.onEnableTounch += recogniser.onEnableTouch;
        recogniser.onOneTouchBegin = OnOneTouchBegan;
        recogniser.onOneTouchMove = OnOneTouchMoved;
        recogniser.onOneTouchStayed = OnOneTouchStayed;
        recogniser.onOneTouchEnded = OnOneTouchEnded;
        recogniser.onOneTouchCanceled = OnOneTouchCanceled;
        recogniser.onDoubleTouch = OnDoubleTap;
        recogniser.onLongTouchBegin = OnLongTouchBegin;
    }

    public virtual void OnUpdate(float deltaTime) => recogniser.OnUpdate(deltaTime);

    /// <summary>
    /// An override that leaves out the base call keeps the notification from the hub's subscribers.
    /// </summary>
    protected virtual void OnOneTouchMoved(Vector3 position) => gameEvent.onOneTouchMove?.Invoke(position);

    protected virtual void OnOneTouchStayed(Vector3 position) => gameEvent.onOneTouchStayed?.Invoke(position);

    protected virtual void OnOneTouchEnded(Vector3 position) => gameEvent.onOneTouchEnded?.Invoke(position);

    protected virtual void OnOneTouchCanceled(Vector3 position) => gameEvent.onOneTouchCanceled?.Invoke(position);

    protected virtual void OnDoubleTap(Vector3 position) => gameEvent.onDoubleTouch?.Invoke(position);

    protected virtual void OnLongTouchBegin(Vector3 position) => gameEvent.onLongTouchBegin?.Invoke(position);

    private void OnOneTouchBegan(Vector3 position) => gameEvent.onOneTouchBegin?.Invoke(position);
}
