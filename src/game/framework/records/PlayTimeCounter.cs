namespace Quillo;

/// <summary>Adds game time to the player's record in whole seconds, at most one a frame.</summary>
public sealed class PlayTimeCounter : SingletonComponent<PlayTimeCounter>, IEveryFrame
{
    public PlayerInfoSaveData? saveData;

    /// <summary>Seconds not yet counted.</summary>
    private float timeCounter;

    public void OnFrame(float deltaTime) => CountPlayTime(deltaTime);

    public void CountPlayTime(float seconds)
    {
        timeCounter += seconds;
        if (timeCounter >= 1 && saveData is not null)
        {
            timeCounter--;
            saveData.playTime++;
        }
    }
}
