namespace Quillo;

/// <summary>A system with work for after the frame's updates. The system loop has no phase that runs it.</summary>
public interface ILateUpdateSystem
{
    void OnLateUpdate(float deltaTime);
}
