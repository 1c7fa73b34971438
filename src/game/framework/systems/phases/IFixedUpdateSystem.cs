namespace Quillo;

/// <summary>A system that runs in every physics step.</summary>
public interface IFixedUpdateSystem
{
    void OnFixedUpdate(float fixedDeltaTime);
}
