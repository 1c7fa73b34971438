namespace Quillo.Engine;

/// <summary>A behaviour that works before each physics step.</summary>
public interface IEveryPhysicsStep
{
    void OnPhysicsStep(float deltaTime);
}
