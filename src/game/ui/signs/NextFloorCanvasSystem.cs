/*
 * Connects each spawned floor-exit sign to its trigger area and to the end-of-touch event.
 * Entering the area records the player on the sign and starts listening for touches; leaving it
 * undoes both. A touch that ends in between either opens the floor map or starts the move to the
 * next floor, depending on the mode given when the sign was shown. All state lives in the sign's
 * component, and the system itself keeps none.
 */
using NextMode = NextFloorCanvasComponent.NextMode;

/// <summary>The floor-exit sign: lifting the finger while standing in its area takes the player onward.</summary>
public sealed class NextFloorCanvasSystem : AGameSystem
{
    public const string NEXT_FLOOR = "NEXT\nFLOOR";
    public const string NEXT_MAP = "NEXT\nMAP";
    public const string COMING_SOON = "COMING\nSOON";

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onHideNextFloorCanvas += HideCanvas;
        gameEvent.onShowNextFloorCanvas += ShowCanvas;
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (!entity.TryGetComponent<NextFloorCanvasComponent>(out var sign))
        {
            return;
        }

        sign.triggerListener.owner = entity;
        sign.triggerListener.onTriggerEnter += OnEnterNextFloorCanvas;
        sign.triggerListener.onTriggerExit += OnExitNextFloorCanvas;
        // Kept in a field so that entering and leaving add and remove the same delegate; a lambda
        // written anew at each place could not be removed.
        sign.onTryGoNextFloor = _ => TryGoNextFloor(sign);
    }

    private static void ShowCanvas(NextFloorCanvasComponent sign, NextMode mode)
    {
        sign.canvasParent.SetActive(true);
        sign.nextMode = mode;
        // A mode outside the three known ones leaves the caption as it was.
        sign.canvas.Init(mode switch
        {
            NextMode.NextFloor => NEXT_FLOOR,
            NextMode.NextMap => NEXT_MAP,
            NextMode.ComingSoon => COMING_SOON,
            _ => sign.canvas.text.Text,
        });
    }

    private static void HideCanvas(NextFloorCanvasComponent sign) => sign.canvasParent.SetActive(false);

    private void OnEnterNextFloorCanvas(Entity thisEntity, Shape other)
    {
        // A second shape of the player already inside is ignored; otherwise the touch handler
        // would be added twice.
        if (thisEntity.TryGetComponent<NextFloorCanvasComponent>(out var sign)
            && other.PlayerInput() is { } player && sign.enteredPlayer != player.owner)
        {
            SetupCanvas(sign, player);
        }
    }

    private void OnExitNextFloorCanvas(Entity thisEntity, Shape other)
    {
        // Only the recorded player can reset the sign. After a move to the next floor has begun
        // nobody is recorded, so leaving the area does nothing.
        if (thisEntity.TryGetComponent<NextFloorCanvasComponent>(out var sign)
            && other.PlayerInput() is { } player && sign.enteredPlayer == player.owner)
        {
            ResetCanvas(sign);
        }
    }

    private void SetupCanvas(NextFloorCanvasComponent sign, PlayerInputCompoennt player)
    {
        sign.enteredPlayer = player.owner;
        sign.canvas.PlayAnimation(NextFloorCanvas.AnimationMode.Enter);
        gameEvent.onOneTouchEnded += sign.onTryGoNextFloor;
    }

    private void ResetCanvas(NextFloorCanvasComponent sign)
    {
        sign.enteredPlayer = null;
        sign.canvas.PlayAnimation(NextFloorCanvas.AnimationMode.Idle);
        gameEvent.onOneTouchEnded -= sign.onTryGoNextFloor;
    }

    private void TryGoNextFloor(NextFloorCanvasComponent sign)
    {
        // The changing flag keeps further touches from starting the move again, even if the player
        // re-enters the area.
        if (sign.enteredPlayer is null || sign.isChangingNextScene || sign.nextMode == NextMode.ComingSoon)
        {
            return;
        }

        if (sign.nextMode == NextMode.NextMap)
        {
            // Stops listening before the map opens, so touches made on the map don't reach the
            // sign. The player has to enter the area again to reopen it.
            ResetCanvas(sign);
            gameEvent.onShowFloorMap?.Invoke();
            return;
        }

        // The tap stays heard until the scene is rebuilt; with nobody entered it does nothing more.
        sign.enteredPlayer = null;
        sign.isChangingNextScene = true;
        sign.canvas.PlayAnimation(NextFloorCanvas.AnimationMode.Idle);
        gameEvent.onNextFloorEffect?.Invoke();
    }
}
