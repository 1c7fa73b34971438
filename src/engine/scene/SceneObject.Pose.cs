namespace Quillo.Engine;

// The world is left-handed: x right, y up, z forward. The world pose is worked out only when asked for.
public sealed partial class SceneObject
{
    private const float SmallestScale = 1e-12f;

    private bool isPoseStale = true;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;

    /// <summary>
    /// Raised when the world pose has changed, but only once until the pose is read again. It comes in the middle of
    /// the change, so a handler should only make a note.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The local rotation in degrees; see <see cref="Rotations.Euler(Vector3)"/>.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in degrees; see <see cref="Rotations.Euler(Vector3)"/>.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of its own and its ancestors' scales.</summary>
    public Vector3 Scale => Refreshed().scale;

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix4x4 Matrix => ref Refreshed().matrix;

    public Vector3 Forward
    {
        get => Rotation.Turn(Vector3.Forward);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Turn(Vector3.Right);

    public Vector3 Up => Rotation.Turn(Vector3.Up);

    /// <summary>Turns the forward axis to a world point; a point at its own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
        {
            Forward = point - Position;
        }
    }

    /// <summary>Lies exactly on its parent: no offset, no turn, full size.</summary>
    public void ResetLocalPose() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>The local coordinates of a world point; 0 along an axis whose scale is 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Quaternion.Conjugate(LocalRotation).Turn(offset), LocalScale, Vector3.Zero);
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(by), new(SmallestScale)), whereZero, value / by);

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            InvalidatePose();
        }
    }

    private void InvalidatePose()
    {
        if (isPoseStale)
        {
            return;
        }

        isPoseStale = true;
        foreach (var child in children)
        {
            child.InvalidatePose();
        }

        Moved?.Invoke();
    }

    private SceneObject Refreshed()
    {
        if (isPoseStale)
        {
            isPoseStale = false;
            matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            (rotation, scale) = (LocalRotation, LocalScale);
            if (Parent?.Refreshed() is { } parent)
            {
                matrix *= parent.matrix;
                rotation = Quaternion.Normalize(parent.rotation * rotation);
                scale *= parent.scale;
            }
        }

        return this;
    }
}
