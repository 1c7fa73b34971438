namespace Quillo.Engine;

/// <summary>
/// One moment of a clip. During a cross-fade the old clip is posed in full and the new one over it with a growing
/// weight; writing through these methods takes care of that.
/// </summary>
/// <param name="Progress">From 0 to 1 through the current pass.</param>
/// <param name="Seconds">The same in seconds at speed 1.</param>
public readonly record struct Pose(Animator Animator, float Progress, float Seconds, float Weight)
{
    /// <summary>From 0 to 1 as the clip passes between two points of its progress.</summary>
    public float Between(float from, float to) => Maths.InverseLerp(from, to, Progress);

    /// <summary>A sine that runs a number of whole cycles in one pass.</summary>
    public float Wave(float cycles = 1, float phase = 0) => MathF.Sin((Progress * cycles + phase) * MathF.Tau);

    public void Move(SceneObject target, Vector3 localPosition) =>
        target.LocalPosition = Vector3.Lerp(target.LocalPosition, localPosition, Weight);

    /// <summary>Sets the local rotation, in degrees.</summary>
    public void Turn(SceneObject target, float x = 0, float y = 0, float z = 0)
    {
        var rotation = Rotations.Euler(x, y, z);
        target.LocalRotation = Weight < 1 ? Rotations.Slerp(target.LocalRotation, rotation, Weight) : rotation;
    }

    public void Scale(SceneObject target, Vector3 scale) =>
        target.LocalScale = Vector3.Lerp(target.LocalScale, scale, Weight);

    public void Scale(SceneObject target, float scale) => Scale(target, new Vector3(scale));

    /// <summary>What to write into any other number, such as an opacity.</summary>
    public float Blend(float current, float wanted) => float.Lerp(current, wanted, Weight);
}
