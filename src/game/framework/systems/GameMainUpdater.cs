namespace Quillo;

/// <summary>Drives the system loop from the engine's frames and physics steps, once it is enabled.</summary>
public sealed class GameMainUpdater : Behaviour, IEveryFrame, IEveryPhysicsStep
{
    public MasterSystem? masterSystem;

    public void OnFrame(float deltaTime)
    {
        masterSystem?.OnUpdate(deltaTime);
        masterSystem?.OnUpdateFixedTime(Clock.PhysicsDelta);
    }

    public void OnPhysicsStep(float deltaTime) => masterSystem?.OnFixedUpdate(deltaTime);
}
