/// <summary>Turns a drag anywhere on the screen into the player's direction on the ground.</summary>
public sealed class TopDownPlayerInputSystem(TutorialSaveData saveData) : AGameSystem
{
    /// <summary>
    /// Drops the height from the camera's forward vector, leaving its ground part.
    /// </summary>
    private static readonly Vector3 GroundMask = new(1, 0, 1);

    /// <summary>Where on the screen the current touch began.</summary>
    private Vector3 touchPos;

    public override void SetupEvents()
    {
        gameEvent.onOneTouchBegin += MoveInputStart;
        gameEvent.onOneTouchMove += MoveInput;
        gameEvent.onOneTouchStayed += MoveInput;
        gameEvent.onOneTouchEnded += MoveInputEnd;
    }

    private void MoveInputStart(Vector3 position) => touchPos = position;

    private void MoveInput(Vector3 position)
    {
        if (!saveData.hasMovedOnce)
        {
            gameEvent.onHideSwipeToMoveUI?.Invoke();
        }

        // Without a main camera there is nothing to steer by, and the direction stays as it was.
        if (Camera.Main?.SceneObject is not { } camera)
        {
            return;
        }

        // Only the direction of the drag counts: 10 or 300 units to the right both give (1, 0),
        // hence camera.Right.
        var drag = (position - touchPos).Normalized();
        // Normalizing after the mask keeps the camera's tilt from slowing the player: (0, -0.6,
        // 0.8) becomes (0, 0, 0.8) and then (0, 0, 1).
        var forward = (camera.Forward * GroundMask).Normalized();
        SetDirection(drag.Y * forward + drag.X * camera.Right);
    }

    private void MoveInputEnd(Vector3 position) => SetDirection(Vector3.Zero);

    private void SetDirection(Vector3 direction)
    {
        if (!gameStat.playable)
        {
            return;
        }

        foreach (var player in entityManager.Each<MovePlayerGroup>())
        {
            player.data2.direction = direction;
        }
    }
}
