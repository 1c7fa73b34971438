namespace Quillo.Assets;

/// <summary>What is seen while a cart or a bridge is mended, and when it is done.</summary>
public static class RepairEffects
{
    /// <summary>Two mallets that take turns, in a cloud of dust.</summary>
    public static readonly Template Hammering = new("Hammering", root =>
    {
        root.AddEffect(Effects.Smoke with { Rate = 4, Area = new(1.6f, 0.2f, 1.6f), Size = (0.4f, 0.7f) }, new(0, 0.6f, 0)).Playing();
        AddMallet(root, side: -1, beat: 0);
        AddMallet(root, side: 1, beat: 0.5f);
    });

    /// <summary>Confetti across the whole view, as a child of the camera.</summary>
    public static readonly Template AllClear = new("AllClear", root =>
    {
        foreach (var side in new[] { -1, 1 })
        {
            var cannon = root.AddEffect(Effects.Confetti with { Angle = (0, 28) }, new(side * 4.5f, -3, 30)).Playing();
            cannon.SceneObject.LocalAngles = new(0, 0, side * 28);
        }
    });

    private static void AddMallet(SceneObject root, float side, float beat)
    {
        var mallet = root.AddModel("Mallet", WorksiteModels.Mallet, new(side * 1.35f, 1.1f, -0.45f)).SceneObject;
        var sparks = root.AddEffect(Effects.Sparks, new(side * 0.4f, 1.1f, -0.45f));
        var hasStruck = false;
        mallet.Add(new Animator(new AnimationClip("Hammer", 0.9f, Swing) { Loops = true }));

        void Swing(Pose pose)
        {
            var phase = Maths.Repeat(pose.Progress + beat, 1);
            var lean = phase < 0.75f ? 1 - Ease.Out(phase / 0.75f) : Ease.In((phase - 0.75f) / 0.25f);
            pose.Turn(mallet, z: side * float.Lerp(-15, 85, lean));
            if (phase < 0.5f && !hasStruck)
            {
                sparks.Play();
            }

            hasStruck = phase < 0.5f;
        }
    }
}
