namespace Quillo.Assets;

/// <summary>Shows a note in place of a list's rows for as long as the list has none.</summary>
internal sealed class ShownWhileEmpty : Behaviour, ILateFrame
{
    /// <summary>The object whose children are the rows.</summary>
    public required SceneObject Rows { get; init; }

    public required SceneObject Note { get; init; }

    public void OnLateFrame(float deltaTime) => Note.SetActive(Rows.Children.All(row => row.IsDestroyed));
}
