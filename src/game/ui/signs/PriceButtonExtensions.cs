/// <summary>What the signs' token buttons have in common.</summary>
internal static class PriceButtonExtensions
{
    public static void SetAffordable(this Button button, bool canAfford)
    {
        button.Interactable = canAfford;
        button.SceneObject.Get<Animator>()?.SetBool(UIAnimation.Enabled, canAfford);
    }
}
