/// <summary>A buff of a fixed percentage for each level.</summary>
public abstract class APercentCollectionBuff : CollectionBuff
{
    public float valueIncrement = 1;

    public sealed override float GetValueNow(int currentLevel) => valueIncrement * currentLevel;
}
