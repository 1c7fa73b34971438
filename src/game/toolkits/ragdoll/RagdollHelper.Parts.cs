namespace Quillo.Common;

public sealed partial class RagdollHelper
{
    /// <summary>One part of the ragdoll, and its local pose at both ends of a blend.</summary>
    public sealed class LerpData(SceneObject transform, Body? rigidbody = null) : IObjectName
    {
        public SceneObject transform = transform;
        public Body? rigidbody = rigidbody;
        public Vector3 initLocalPos;
        public Quaternion initLocalRot = Quaternion.Identity;
        public Vector3 endLocalPos;
        public Quaternion endLocalRot = Quaternion.Identity;

        public string ObjectName => transform.Name;
    }

    /// <summary>The clip whose pose a blend settles on, and how long the blend takes in seconds.</summary>
    public sealed class AnimationClipData
    {
        public AnimationClip? clip;
        public float lerpDuration = 1;
    }
}
