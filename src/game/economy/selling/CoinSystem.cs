/// <summary>Provides the coins that are seen in the world, and flies them in an arc to whoever is paid.</summary>
public sealed class CoinSystem : AGameSystem
{
    /// <summary>How far above its goal a coin's arc is aimed.</summary>
    public const float EFFECT_HEIGHT_OFFSET = 6;

    /// <summary>A coin's flight, which swells it more slowly than the flight goes.</summary>
    public static readonly Flight CoinFlight = new(Seconds: 0.5f, Lead: 0.3f, PeakScale: 10) { SwellPace = 1.5f };

    private static readonly Vector3 GoalOffset = new(0, 2, 0);

    public override void SetupEvents()
    {
        gameEvent.onGenerateCoin = GenerateCoin;
        gameEvent.onPlayCoinEffect += (coin, start, end, isRemain) =>
            StartTween(Fly(coin, start, end, isRemain));
    }

    private SceneObject GenerateCoin(Template template, Vector3 position, SceneObject parent)
    {
        var coin = gameFunction.onSpawnGameObjectFromPool(template, parent);
        coin.Position = position;
        coin.LocalRotation = Quaternion.Identity;
        coin.LocalScale = Vector3.One;
        return coin;
    }

    private static IEnumerator Fly(SceneObject coin, SceneObject start, SceneObject end, bool isRemain) =>
        WaitingRoutine.Of(FlySteps(coin, start, end, isRemain));

    private static IEnumerator FlySteps(SceneObject coin, SceneObject start, SceneObject end, bool isRemain)
    {
        Vector3 Goal() => end.Position + GoalOffset;
        var aim = CoinFlight.Aim(start.Position, Goal(), end.Position.Y + GoalOffset.Y + EFFECT_HEIGHT_OFFSET);
        yield return CoinFlight.Fly(coin, aim, Goal, new Vector3(isRemain ? 1 : 0), Flight.TurnUpright(coin));
        coin.SetActive(false);
    }
}
