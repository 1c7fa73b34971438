namespace Quillo;

/// <summary>Watches how a bone stands to this object: as it was bound, and as it is in each frame.</summary>
public sealed class BoneTest : Behaviour, IEveryFrame
{
    public SceneObject? bone;

    /// <summary>From this object's space to the bone's, before the first frame.</summary>
    public Matrix4x4 bindPose = Matrix4x4.Identity;

    /// <summary>The same, in the present frame.</summary>
    public Matrix4x4 pose = Matrix4x4.Identity;

    public void OnFrame(float deltaTime) => pose = Relation();

    protected override void OnStart() => bindPose = Relation();

    private Matrix4x4 Relation() =>
        bone is not null && Matrix4x4.Invert(bone.Matrix, out var toBone) ? SceneObject.Matrix * toBone : Matrix4x4.Identity;
}
