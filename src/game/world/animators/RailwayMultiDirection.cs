/// <summary>A rail that can be turned to follow its track, and made into a corner.</summary>
public sealed class RailwayMultiDirection : Behaviour
{
    /// <summary>Each value is a quarter turn more than the one before.</summary>
    public enum FaceMode
    {
        Up = 0,
        Right = 1,
        Down = 2,
        Left = 3,
    }

    /// <summary>The two sides of the cell that a corner joins; each value is a quarter turn more.</summary>
    public enum CornerFaceMode
    {
        LeftToDown = 0,
        LeftToUp = 1,
        UpToRight = 2,
        DownToRight = 3,
    }

    public required MeshView model;

    /// <summary>Unturned, it joins the cell's left (-x) and lower (-z) sides.</summary>
    public required Mesh cornerMesh;

    public bool IsCorner { get; private set; }

    public void Face(FaceMode mode) => Turn((int)mode);

    public void SetCornerModel()
    {
        model.Mesh = cornerMesh;
        IsCorner = true;
    }

    public void SetCornerModel(CornerFaceMode mode)
    {
        SetCornerModel();
        Turn((int)mode);
    }

    private void Turn(int quarters)
    {
        if (quarters is >= 0 and < 4)
        {
            SceneObject.LocalRotation = Rotations.Euler(0, 90 * quarters, 0);
        }
    }
}
