/// <summary>Turns the shine behind an item.</summary>
public sealed class RadialShineAnimator : Behaviour, IEveryFrame
{
    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 11;

    public void OnFrame(float deltaTime) => SceneObject.LocalRotation *= Rotations.Euler(0, 0, rotateSpeed * deltaTime);
}
