/// <summary>The view of the timer chips.</summary>
public sealed class TimerUICompnent : Component
{
    public required TimerCanvas timerCanvas;
}
