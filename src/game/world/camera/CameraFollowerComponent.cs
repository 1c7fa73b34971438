/// <summary>Makes the camera follow its entity.</summary>
public sealed class CameraFollowerComponent : Component
{
    public Camera? followCamera;
    public SceneObject? followCameraTransform;

    /// <summary>From the entity to the camera.</summary>
    public Vector3 offset;

    public bool isShaking;
    public float shakeTime;
}
