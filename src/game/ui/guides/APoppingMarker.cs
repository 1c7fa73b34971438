/// <summary>A marker in the world that grows when it is shown and shrinks away when it is dismissed.</summary>
public abstract class APoppingMarker : Behaviour
{
    /// <summary>In seconds.</summary>
    public const float SHOW_DURATION = 0.15f;

    private bool isDestroying;
    private Routine? scaling;

    protected override void OnEnable()
    {
        isDestroying = false;
        scaling = StartRoutine(Scale(from: 0, to: 1));
    }

    public void HideAndDestroyUI()
    {
        if (isDestroying || !SceneObject.IsActiveInScene)
        {
            return;
        }

        isDestroying = true;
        scaling = this.RestartCoroutine(Scale(from: 1, to: 0), scaling);
    }

    private IEnumerator Scale(float from, float to)
    {
        for (var time = 0f; time < SHOW_DURATION; time += Clock.Delta)
        {
            SceneObject.LocalScale = new(float.Lerp(from, to, Ease.InOut(time / SHOW_DURATION)));
            yield return null;
        }

        SceneObject.LocalScale = new(to);
        if (isDestroying)
        {
            SceneObject.Destroy();
        }
    }
}
