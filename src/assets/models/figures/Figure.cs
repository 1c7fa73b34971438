namespace Quillo.Assets;

/// <summary>A jointed, animated person standing on its parent's origin and facing +z.</summary>
public sealed class Figure
{
    private readonly SceneObject hips;
    private readonly SceneObject head;
    private readonly SceneObject leftArm;
    private readonly SceneObject rightArm;
    private readonly SceneObject grip;
    private readonly SceneObject leftLeg;
    private readonly SceneObject rightLeg;

    /// <param name="greets">Until it first sets out, the figure stands turned round to the camera.</param>
    public Figure(SceneObject parent, Outfit outfit, float scale, bool greets = false)
    {
        Root = parent.AddChild("Figure");
        Root.LocalScale = new Vector3(scale);
        hips = Root.AddChild("Hips", Vector3.Up * Outfit.LegLength);
        leftLeg = hips.AddModel("Left Leg", outfit.Leg, new(-0.21f, 0f, 0f)).SceneObject;
        rightLeg = hips.AddModel("Right Leg", outfit.Leg, new(0.21f, 0f, 0f)).SceneObject;
        Body = hips.AddModel("Torso", outfit.Torso);
        head = Spine.AddModel("Head", outfit.Head, new(0f, 1.04f, 0.02f)).SceneObject;
        leftArm = Spine.AddModel("Left Arm", outfit.Arm, new(-0.42f, 0.52f, 0f)).SceneObject;
        rightArm = Spine.AddModel("Right Arm", outfit.Arm, new(0.42f, 0.52f, 0f)).SceneObject;
        grip = rightArm.AddChild("Grip", Vector3.Up * -Outfit.ArmLength);
        Pickaxe = grip.AddModel("Pickaxe", Pickaxes.Steel).SceneObject;
        OtherPickaxe = grip.AddChild("Other Pickaxe");
        Back = parent.AddChild("Back", new Vector3(0f, 0.8f, -0.95f) * scale);
        Animator = Root.Add(new FigureMoves(this, greets).CreateAnimator());
    }

    /// <summary>Holds all the joints and the animator, whose events reach the listeners added here.</summary>
    public SceneObject Root { get; }

    public Animator Animator { get; }

    public MeshView Body { get; }

    public SceneObject Spine => Body.SceneObject;

    /// <summary>The ordinary pickaxe, to be hidden while another is held.</summary>
    public SceneObject Pickaxe { get; }

    /// <summary>An empty place in the hand, for a model such as <see cref="Pickaxes.GoldenInHand"/>.</summary>
    public SceneObject OtherPickaxe { get; }

    /// <summary>Where a carried stack begins. It is neither scaled nor shaken by the figure's movements.</summary>
    public SceneObject Back { get; }

    internal void Take(in Stance stance, in Pose pose)
    {
        var girth = 1f - stance.Stretch / 2f;
        pose.Move(hips, Vector3.Up * (Outfit.LegLength * (1f + stance.Stretch) + stance.Lift));
        pose.Scale(hips, new Vector3(girth, 1f + stance.Stretch, girth));
        pose.Turn(hips, y: stance.Yaw);
        pose.Turn(leftLeg, stance.LeftLeg);
        pose.Turn(rightLeg, stance.RightLeg);
        Turn(pose, Spine, stance.Spine);
        Turn(pose, head, stance.Head);
        Turn(pose, leftArm, stance.LeftArm);
        Turn(pose, rightArm, stance.RightArm);
        Turn(pose, grip, stance.Grip);
    }

    private static void Turn(in Pose pose, SceneObject joint, Vector3 angles) =>
        pose.Turn(joint, angles.X, angles.Y, angles.Z);
}
