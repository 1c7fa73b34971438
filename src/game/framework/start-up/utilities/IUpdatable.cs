namespace Quillo.Core;

/// <summary>A utility that runs every frame, with the scaled delta.</summary>
public interface IUpdatable
{
    void OnUpdate(float deltaTime);
}
