namespace Quillo;

/// <summary>A system that runs last in every frame, with the length of a physics step for its delta.</summary>
public interface IUpdateFixedTimeSystem
{
    void OnUpdateFixedTime(float fixedDeltaTime);
}
