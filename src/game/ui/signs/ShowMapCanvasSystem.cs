/// <summary>The map signs: lifting the finger while standing at one opens the floor map.</summary>
public sealed class ShowMapCanvasSystem : AGameSystem
{
    public override void SetupEvents() => gameEvent.onSpawnedEntity += OnSpawnedEntity;

    private void OnSpawnedEntity(Entity entity)
    {
        if (!entity.TryGetComponent<ShowMapCanvasComponent>(out var sign))
        {
            return;
        }

        sign.triggerListener.owner = entity;
        sign.triggerListener.onTriggerEnter += OnEnter;
        sign.triggerListener.onTriggerExit += OnExit;
        // Kept in the component because removal needs an equal delegate: Reset passes this same
        // instance to -=, where a newly written lambda would not match.
        sign.onTryShowMapCanvas = _ => TryShowFloorMap(sign);
    }

    private void OnEnter(Entity thisEntity, Shape other)
    {
        // A repeated enter by the recorded player is ignored; otherwise onTryShowMapCanvas would
        // be subscribed twice and Reset would take off only one.
        if (!thisEntity.TryGetComponent<ShowMapCanvasComponent>(out var sign)
            || other.PlayerInput() is not { } player || sign.enteredPlayer == player.owner)
        {
            return;
        }

        sign.enteredPlayer = player.owner;
        sign.canvas.PlayAnimation(ShowMapCanvas.AnimationMode.Enter);
        gameEvent.onOneTouchEnded += sign.onTryShowMapCanvas;
    }

    private void OnExit(Entity thisEntity, Shape other)
    {
        // Once the map has been opened enteredPlayer is null, so walking out after that changes
        // nothing.
        if (thisEntity.TryGetComponent<ShowMapCanvasComponent>(out var sign)
            && other.PlayerInput() is { } player && sign.enteredPlayer == player.owner)
        {
            Reset(sign);
        }
    }

    private void TryShowFloorMap(ShowMapCanvasComponent sign)
    {
        if (sign.enteredPlayer is null)
        {
            return;
        }

        // Resetting first unsubscribes the sign before the map opens, so one visit opens it once;
        // the player must trigger OnEnter again for another.
        Reset(sign);
        gameEvent.onShowFloorMap?.Invoke();
    }

    private void Reset(ShowMapCanvasComponent sign)
    {
        sign.enteredPlayer = null;
        sign.canvas.PlayAnimation(ShowMapCanvas.AnimationMode.Idle);
        gameEvent.onOneTouchEnded -= sign.onTryShowMapCanvas;
    }
}
