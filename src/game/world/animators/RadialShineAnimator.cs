/// <summary>Turns the shine behind an item.</summary>
public sealed class RadialShineAnimator : Behaviour, IEveryFrame
{
    /// <summary>In degrees a second.</summary>
    public float rotateSpeed = 11;

    public void OnFrame() => SceneObject.Rotate(new Vector3(0, 0, rotateSpeed * Clock.Delta));
}
