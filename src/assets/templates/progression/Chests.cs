namespace Quillo.Assets;

/// <summary>The treasure chest.</summary>
public static class Chests
{
    private const float OpenAngle = 105f;

    public static readonly Template<EntityComponent> Treasure = new("Chest", root =>
    {
        var chest = root.AddModel("Chest", ChestModels.Base, new(0f, 0.07f, 0f)).SceneObject;
        var lid = chest.AddModel("Lid", ChestModels.Lid, ChestModels.Hinge).SceneObject;
        var pedestal = root.AddModel("Pedestal", ChestModels.Pedestal).SceneObject;
        pedestal.AddEffect(Effects.Sparkle, Vector3.Up).Playing();
        var cheer = root.AddEffect(Effects.PowerUp).Playing().SceneObject;
        cheer.SetActive(false);

        // An opened chest shows what it gave: markers keep off it from then on, as off a building.
        var opened = root.Add(new BodyMark { Enabled = false });

        // No larger than the chest, so that the player gets within opening distance from every side.
        root.AddBlock(new(1.1f, 0.8f));

        var closed = new AnimationClip("closed", 2.6f, pose =>
            pose.Turn(chest, z: 5f * Ease.Wobble(pose.Between(0f, 0.25f))))
        { Loops = true };
        var opening = new AnimationClip("opening", 0.6f, pose =>
        {
            cheer.SetActive(true);
            opened.Enabled = true;
            pose.Turn(chest);
            pose.Scale(chest, 1f + 0.25f * Ease.Arc(pose.Between(0f, 0.6f)));
            pose.Turn(lid, x: OpenAngle * Ease.OutBack(pose.Progress));
        });
        var states = new AnimationLayer(closed)
            .Go(closed, opening, animator => animator.TakeTrigger(TreasureChestSystem.open_parameter));
        root.Add(new EntityComponent(new TreasureChestComponent
        {
            collectionDatabase = Treasures.Database,
            animator = root.Add(new Animator(states)),
            pedestalObject = pedestal,
        }));
    });
}
