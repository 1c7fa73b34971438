/// <summary>The wait for the next random item: each item placed lengthens it, and each one taken shortens it.</summary>
public sealed class FieldItemPacing
{
    /// <summary>Seconds of the wait at step 0.</summary>
    private const float SPAWN_MAX_INTERVAL = 180;

    /// <summary>Seconds for each step.</summary>
    private const float UP_DOWN_VALUE = 15;

    private const int MAX_UP_DOWN_RATIO = 4;

    private float spawnTimer;
    private int upDownRatio;

    /// <summary>The wait is over, and the next finished stone gives an item.</summary>
    private bool isPopLReady;

    /// <summary>No item has been taken since the last one was placed.</summary>
    private bool isFirstRateDecrease;

    /// <summary>Seconds of the current wait.</summary>
    public float spawnTime => SPAWN_MAX_INTERVAL + UP_DOWN_VALUE * upDownRatio;

    public void Advance(float deltaTime)
    {
        if (!isPopLReady)
        {
            spawnTimer += deltaTime;
            isPopLReady = spawnTimer > spawnTime;
        }
    }

    /// <summary>True once for each wait that has run out.</summary>
    public bool TryPop()
    {
        var wasReady = isPopLReady;
        isPopLReady = false;
        return wasReady;
    }

    public void OnItemPlaced()
    {
        isFirstRateDecrease = true;
        spawnTimer = 0;
        upDownRatio = Math.Min(upDownRatio + 1, MAX_UP_DOWN_RATIO);
    }

    public void OnItemTaken()
    {
        upDownRatio = Math.Max(upDownRatio - (isFirstRateDecrease ? 2 : 1), -MAX_UP_DOWN_RATIO);
        isFirstRateDecrease = false;
    }
}
