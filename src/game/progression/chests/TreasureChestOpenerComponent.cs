/// <summary>Opens the chests that its entity comes close to.</summary>
public sealed class TreasureChestOpenerComponent : Component
{
    public int data;
}
