namespace Quillo.OutGame;

/// <summary>A kind of explosive, as something that a purchase or a reward can grant.</summary>
public sealed class ExplosiveModel : AItemModel, IItemCountable
{
    public required ExplosiveItemAttribute attribute;

    public int maxCount => int.MaxValue;

    public string GetCountText(int amount) => amount.ToString();
}
