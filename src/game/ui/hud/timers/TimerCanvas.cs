/// <summary>The chips of the running timed effects. A chip that has ended is kept for the next effect.</summary>
public sealed class TimerCanvas : Behaviour
{
    public required SceneObject timerRoot;
    public required Template<TimerUINode> timerPrefab;

    private readonly List<TimerUINode> timerList = [];

    /// <summary>Starts a chip, or adds the seconds to the running one of that id.</summary>
    public void ShowUI(string id, float seconds, Sprite? icon)
    {
        if (FindRunning(id) is { } running)
        {
            running.AddTime(seconds);
        }
        else
        {
            TakeFreeChip().Setup(id, seconds, icon);
        }
    }

    public void AddTime(string id, float seconds) => Find(id)?.AddTime(seconds);

    public void OverrideTimer(string id, float seconds) => Find(id)?.OverrideTimer(seconds);

    public void StopCountDown(string id) => Find(id)?.StopCountDown();

    public void UpdateTimer()
    {
        foreach (var chip in timerList)
        {
            if (chip.IsCounting)
            {
                chip.UpdateTimer();
            }
        }
    }

    private TimerUINode? FindRunning(string id) => timerList.Find(chip => chip.IsCounting && chip.id == id);

    private TimerUINode? Find(string id) => timerList.Find(chip => chip.id == id);

    private TimerUINode TakeFreeChip()
    {
        if (timerList.Find(chip => !chip.IsCounting) is { } free)
        {
            free.SceneObject.SetActive(true);
            return free;
        }

        timerList.Add(timerPrefab.Instantiate(timerRoot));
        return timerList[^1];
    }
}
