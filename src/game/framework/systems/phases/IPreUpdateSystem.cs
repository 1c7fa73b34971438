namespace Quillo;

/// <summary>A system that is stepped before the update phase, within one frame, until it reports finished.</summary>
public interface IPreUpdateSystem
{
    void StartPreUpdate();

    void OnPreUpdate(float deltaTime);

    bool IsFinishedPreUpdate();
}
