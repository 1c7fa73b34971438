/// <summary>A field item that starts a timed effect.</summary>
public abstract class AFieldItem_Temporary : AFieldItem
{
    /// <summary>Seconds.</summary>
    public float effectTime;

    protected static float SecondsUntil(DateTime finishTime) => (float)(finishTime - Clock.Now).TotalSeconds;

    protected void ShowTimeToast(GameEvent gameEvent) =>
        ShowToast(gameEvent, "+" + MathUtility.SecondsToTimeString(effectTime));
}
