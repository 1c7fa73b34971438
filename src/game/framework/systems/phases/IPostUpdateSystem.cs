namespace Quillo;

/// <summary>A system that is stepped after the update phase, within one frame, until it reports finished.</summary>
public interface IPostUpdateSystem
{
    void StarPostUpdate();

    void OnPostUpdate(float deltaTime);

    bool IsFinishedPostUpdate();
}
