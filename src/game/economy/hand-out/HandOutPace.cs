/// <summary>Spreads the hand-out of any number of pieces over less than a second, in groups with a pause after each.</summary>
public sealed class HandOutPace
{
    private readonly int batch;
    private readonly float wait;
    private int passedSinceWait;

    public HandOutPace(int count)
    {
        var interval = 1f / count;
        batch = Math.Max((int)MathF.Floor(Singleton.Resources.itemPutSeparateTime / interval), 1);
        wait = MathF.Max(interval, Singleton.Resources.itemPutMinWaitTime);
    }

    /// <summary>Counts one piece and gives the pause that follows it, which within a group takes no time.</summary>
    public IEnumerator AfterPiece()
    {
        var endsGroup = passedSinceWait >= batch;
        passedSinceWait = endsGroup ? 0 : passedSinceWait + 1;
        return TweenSystem.WaitTime(endsGroup ? wait : 0);
    }
}
