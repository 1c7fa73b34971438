/*
 * Sets the ore drops, guides, sweat effect and easing curves of the tuning asset.
 */
namespace Quillo.Assets;

public static partial class Tuning
{
    static partial void AddWorld(ResourcesData data)
    {
        // Takes one drop from each ore in Ores.All, so a new ore there needs no entry here.
        data.dropItemAttributes = [.. Ores.All.Select(ore => ore.Drop)];
        data.healthBarPrefab = Guides.HealthBar;
        data.assignArrowPrefab = Guides.AssignArrow;
        data.TutorialArrowPrefab = Guides.TutorialArrow;
        data.sweatParticlePrefab = MiningEffects.Sweat;
        // Points are pairs of time and value. Not every curve ends at 1: bouncingCurve settles at
        // 0.5, while OutInBack, OutInBack2 and popOut end at 0.
        data.easeDefinition = new()
        {
            easeIn = Curve.Of(Ease.In),
            easeOut = Curve.Of(Ease.Out),
            easeInOut = Curve.Of(Ease.InOut),
            bouncingCurve = Curve.Through((0, 0), (0.25f, 0.6f), (0.45f, 0.45f), (0.65f, 0.52f), (1, 0.5f)),
            OutInBack = Curve.Through((0, 0), (0.1f, 1), (0.7f, 0.8f), (1, 0)),
            OutInBack2 = Curve.Through((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
            popOut = Curve.Through((0, 1), (0.3f, 1.2f), (1, 0)),
        };
    }
}
