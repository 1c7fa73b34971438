/// <summary>A helper that a game system owns, and to which it passes its phases on.</summary>
public abstract class ASystemSubManager
{
    // Both are handed in by the owning system before any other call.
    public GameStat gameStat = null!;
    public GameEvent gameEvent = null!;

    public virtual void SetupEvent()
    {
    }

    public virtual void OtherSetup()
    {
    }
}
