namespace Quillo;

/// <summary>A system that runs once a frame.</summary>
public interface IUpdateSystem
{
    void OnUpdate(float deltaTime);
}
