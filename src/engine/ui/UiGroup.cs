namespace Quillo.Engine;

/// <summary>Fades, disables or greys out everything on and under its object.</summary>
public sealed class UiGroup : Widget
{
    /// <summary>Opacity from 0 to 1. At 0 nothing in the group is drawn or takes the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the group's controls still catch the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Whether the group is drawn without its colours.</summary>
    public bool IsGrey { get; set; }

    /// <summary>The object's group, which is added if it has none.</summary>
    public static UiGroup Of(SceneObject sceneObject) => sceneObject.Get<UiGroup>() ?? sceneObject.Add(new UiGroup());

    private protected override void Attach(UiRect rect) => rect.Group = this;
}
