namespace Quillo.Engine;

/// <summary>A scene object's pose as the UI sees it: from the front, with depth ignored.</summary>
internal static class FlatPose
{
    public static Matrix3x2 ToParent(SceneObject sceneObject)
    {
        var (position, scale, rotation) = (sceneObject.LocalPosition, sceneObject.LocalScale, sceneObject.LocalRotation);
        var across = Vector3.Transform(Vector3.Right, rotation) * scale.X;
        var up = Vector3.Transform(Vector3.Up, rotation) * scale.Y;
        return new Matrix3x2(across.X, across.Y, up.X, up.Y, position.X, position.Y);
    }

    /// <summary>From an object's space into that of an ancestor, or of the world if none is given.</summary>
    public static Matrix3x2 ToWorld(SceneObject sceneObject, SceneObject? ancestor = null)
    {
        var matrix = Matrix3x2.Identity;
        for (var link = sceneObject; link is not null && link != ancestor; link = link.Parent)
        {
            matrix *= ToParent(link);
        }

        return matrix;
    }
}
