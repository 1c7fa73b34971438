namespace Quillo.Core;

/// <summary>The per-frame work of a scene presenter, which starts once the loading overlay is gone.</summary>
public class AScenePresenterUpdater
{
    public bool enabled;

    public virtual void Update() { }

    public virtual void FixedUpdate() { }

    public virtual void LateUpdate() { }
}
