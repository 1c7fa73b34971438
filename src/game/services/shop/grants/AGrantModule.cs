namespace Quillo.IAP;

/// <summary>Base of the module that applies grants of type <typeparamref name="T"/>.</summary>
public abstract class AGrantModule<T> : IGrantModule where T : AGrantType
{
    private T? grantData;

    public virtual void SetData(T grant) => grantData = grant;

    public virtual void Grant(GameEvent gameEvent)
    {
        if (grantData is not null)
        {
            Apply(grantData, gameEvent);
        }
    }

    protected abstract void Apply(T grant, GameEvent gameEvent);
}
