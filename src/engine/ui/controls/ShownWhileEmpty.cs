namespace Quillo.Engine;

/// <summary>Shows a note in place of a list's rows for as long as the list has none.</summary>
public sealed class ShownWhileEmpty : Behaviour, ILateFrame
{
    /// <summary>The object whose children are the rows.</summary>
    public required SceneObject Rows { get; init; }

    public required SceneObject Note { get; init; }

    public void OnLateFrame(float deltaTime) => Note.SetActive(!HasRows());

    /// <summary>Whether a row is left that is not on its way out; it runs every frame, so it walks the rows by index.</summary>
    private bool HasRows()
    {
        var rows = Rows.Children;
        for (var i = 0; i < rows.Count; i++)
        {
            if (!rows[i].IsDestroyed)
            {
                return true;
            }
        }

        return false;
    }
}
