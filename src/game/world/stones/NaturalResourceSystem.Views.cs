public sealed partial class NaturalResourceSystem
{
    /// <summary>The animated stone, which takes over from the plain model when it is first needed.</summary>
    private StoneAnimator AnimatorOf(NaturalResourceComponent stone)
    {
        // One copy serves until DismissViews clears it, so repeated hits don't draw more from the
        // pool.
        if (stone.stoneAnimator is { } animator)
        {
            return animator;
        }

        var template = stone.naturalResourceData.stoneAnimatorPrefab;
        var copy = gameFunction.onSpawnGameObjectFromPool(template, null);
        copy.Position = stone.owner.transform.Position;
        copy.Rotation = stone.model.Rotation;
        stone.model.SetActive(false);
        return stone.stoneAnimator = template.Of(copy);
    }

    private StoneAnimator ShowDamage(NaturalResourceComponent stone)
    {
        var animator = AnimatorOf(stone);
        animator.SetMeshByHealth(stone.HealthRatio);
        return animator;
    }

    private HealthBar HealthBarOf(NaturalResourceComponent stone) =>
        stone.healthBar ??= Resources.healthBarPrefab.Instantiate(stone.healthBarPos);

    private void UpdateHealthBar(NaturalResourceComponent stone) =>
        HealthBarOf(stone).UpdateUI(stone.durability, stone.maxDurability);

    /// <summary>Lets go of both views, since the stone and its animated twin are each reused on their own.</summary>
    private static void DismissViews(NaturalResourceComponent stone)
    {
        // This also puts back the normal tint; otherwise the twin could come out of the pool still
        // blinking for another stone.
        stone.stoneAnimator?.FinishPredictAnimation();
        stone.stoneAnimator?.SceneObject.SetActive(false);
        stone.stoneAnimator = null;

        // The bar is a child of the stone, so it is detached before Break switches the stone's
        // object off and would hide the bar with it.
        stone.healthBar?.SceneObject.SetParent(null);
        stone.healthBar?.HideAndDestroyUI();
        stone.healthBar = null;
    }

    private void PlayBreakEffect(NaturalResourceComponent stone)
    {
        var effect = gameFunction.onSpawnGameObjectFromPool(stone.naturalResourceData.vfxDestroyedPrefab, null);
        effect.Position = stone.model.Position;
        effect.Get<VFXDestroyedDebris>()?.Play(stone.resourceColor);
        // The effect came from the pool, so it is switched off and not destroyed. The delay
        // belongs to the system and runs on after the stone is gone.
        StartTween(TweenSystem.Delay(BreakEffectSeconds, () => effect.SetActive(false)));
    }
}
