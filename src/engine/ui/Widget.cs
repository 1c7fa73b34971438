namespace Quillo.Engine;

/// <summary>A behaviour that works on its object's rectangle, and adds one if there is none.</summary>
public abstract class Widget : Behaviour
{
    private UiRect? rect;

    public UiRect Rect => rect ??= UiRect.Of(SceneObject);

    internal sealed override void OnAdded() => Attach(Rect);

    /// <summary>Makes the widget known to its rectangle, through which drawing and hit-testing find it.</summary>
    private protected abstract void Attach(UiRect rect);
}
