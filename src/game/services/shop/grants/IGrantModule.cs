namespace Quillo.IAP;

/// <summary>Applies one grant to the running game.</summary>
public interface IGrantModule
{
    void Grant(GameEvent gameEvent);
}
