/// <summary>Provides the coins that are seen in the world, and flies them in an arc to whoever is paid.</summary>
public sealed class CoinSystem : AGameSystem
{
    /// <summary>How far above its goal a coin's arc is aimed.</summary>
    public const float EFFECT_HEIGHT_OFFSET = 6;

    public const float FlightTime = 0.5f;

    private const float SwollenScale = 10;
    private static readonly Vector3 GoalOffset = new(0, 2, 0);

    public override void SetupEvents()
    {
        gameEvent.onGenerateCoin = GenerateCoin;
        gameEvent.onPlayCoinEffect += (coin, start, end, isRemain) =>
            StartTween(Fly(coin, start, end, isRemain).Flattened());
    }

    private SceneObject GenerateCoin(Template template, Vector3 position, SceneObject parent)
    {
        var coin = gameFunction.onSpawnGameObjectFromPool(template, parent);
        coin.Position = position;
        coin.LocalRotation = Quaternion.Identity;
        coin.LocalScale = Vector3.One;
        return coin;
    }

    private IEnumerator Fly(SceneObject coin, SceneObject start, SceneObject end, bool isRemain)
    {
        var ease = Resources.easeDefinition;
        var apex = Vector3.Lerp(start.Position, end.Position + GoalOffset, 0.3f);
        apex.Y = end.Position.Y + GoalOffset.Y + EFFECT_HEIGHT_OFFSET;
        var finalScale = isRemain ? 1 : 0;

        yield return TweenSystem.Tween(FlightTime, p =>
        {
            var pull = ease.easeInOut.Blend(p);
            var goal = Vector3.Lerp(apex, end.Position + GoalOffset, ease.easeOut.Blend(2 * p));
            var scale = float.Lerp(SwollenScale, finalScale, ease.easeOut.Blend(1.5f * p));
            coin.Position = Vector3.Lerp(coin.Position, goal, pull);
            coin.LocalRotation = Quaternion.Lerp(coin.LocalRotation, Quaternion.Identity, ease.easeOut.Blend(p));
            coin.LocalScale = Vector3.Lerp(coin.LocalScale, new Vector3(scale), pull);
        });
        coin.SetActive(false);
    }
}
