namespace Quillo;

/// <summary>
/// Starts baked animations on instanced renderers: one renderer per clip, shown alone, with the clip's start time (in
/// seconds since the scene was loaded) stamped into its shader values.
/// </summary>
public sealed class InstancingAnimationSystem : AGameSystem
{
    public static readonly int shaderDeltaTimeHash = MaterialPropertyBlock.PropertyToID("_DT");

    public readonly MaterialPropertyBlock materialBlock = new();

    public override void SetupEvents()
    {
        gameEvent.onUpdateInstancingDeltaTime += OnUpdateInstancingAnimation;
        gameEvent.onPlayInstancingAnimation += OnPlayInstancingAnimation;
    }

    /// <summary>Keeps the renderer's other values and sets its start time to now.</summary>
    public void OnUpdateInstancingAnimation(MeshView renderer)
    {
        MaterialPropertyBlock.Read(renderer, materialBlock);
        materialBlock.SetFloat(shaderDeltaTimeHash, Stage.Active.TimeSinceLoad);
        MaterialPropertyBlock.Write(renderer, materialBlock);
    }

    /// <summary>Shows only the renderer of that clip and starts it; an index out of range hides them all.</summary>
    public void OnPlayInstancingAnimation(MeshView[] renderers, int index)
    {
        for (var i = 0; i < renderers.Length; i++)
        {
            renderers[i].SceneObject.SetActive(i == index);
            if (i == index)
            {
                OnUpdateInstancingAnimation(renderers[i]);
            }
        }
    }
}
