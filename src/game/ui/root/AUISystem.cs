/// <summary>A system that drives one view of the scene, to which it binds when the view's entity is announced.</summary>
/// <typeparam name="TView">The component through which the entity offers its canvas.</typeparam>
public abstract class AUISystem<TView> : AGameSystem where TView : class, IComponent
{
    /// <summary>The view; none until its entity has been announced.</summary>
    protected TView? component;

    /// <summary>Whether views announced after the first are ignored; otherwise the last one wins.</summary>
    protected virtual bool KeepsFirstView => false;

    public override void SetupEvents() => gameEvent.onSpawnedEntity += Bind;

    /// <summary>The view's one-time set-up.</summary>
    protected virtual void OnBound(TView view)
    {
    }

    /// <summary>Plays the click of a button.</summary>
    protected void PlayOKSound() => gameEvent.onPlaySE(Resources.UIOKSoundClip, isEnforce: true);

    /// <summary>Takes control from the player while a modal panel is open, leaving some counters in sight.</summary>
    protected void BeginModal(CurrencySystem.ShowCurrencyUIsMode counters)
    {
        gameEvent.onShowCurrencyUIs?.Invoke(counters);
        gameEvent.onChangePlayable?.Invoke(false);
    }

    /// <summary>Gives the counters and control back when a modal panel has closed.</summary>
    protected void EndModal()
    {
        gameEvent.onShowCurrencyUIs?.Invoke(CurrencySystem.ShowCurrencyUIsMode.All);
        gameEvent.onChangePlayable?.Invoke(true);
    }

    private void Bind(Entity entity)
    {
        if ((component is null || !KeepsFirstView) && entity.GetComponent<TView>() is { } view)
        {
            component = view;
            OnBound(view);
        }
    }
}
