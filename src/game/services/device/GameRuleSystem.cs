/// <summary>Binds the camera to the player when play begins, and paces the requests for a store review.</summary>
public sealed class GameRuleSystem : AGameSystem, IUpdateSystem
{
    /// <summary>Seconds on a floor before the first review prompt.</summary>
    public const float gameStartElapsedTime = 180;

    /// <summary>Seconds between two prompts.</summary>
    public const float reviewInterval = 900;

    private int displayReviewCount;
    private float reviewTimer;

    public override void SetupEvents()
    {
        gameEvent.onGameStart += OnGameStart;
        gameEvent.onRequestReview += RequestReview;
    }

    public void OnUpdate(float deltaTime) => reviewTimer = MathF.Min(reviewTimer + deltaTime, reviewInterval);

    private void OnGameStart()
    {
        if (Camera.Main is { } camera)
        {
            entityManager.Foreach<PlayerGroup>(player => gameEvent.onSetCamera?.Invoke(player.data2, camera));
        }
    }

    private void RequestReview()
    {
        if (!gameStat.playable || reviewTimer < (displayReviewCount <= 0 ? gameStartElapsedTime : reviewInterval))
        {
            return;
        }

        ReviewManager.instance.RequestReview();
        displayReviewCount++;
        reviewTimer = 0;
    }
}
