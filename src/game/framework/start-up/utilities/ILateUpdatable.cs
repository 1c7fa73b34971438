namespace Quillo.Core;

/// <summary>A utility that runs after every frame's updates.</summary>
public interface ILateUpdatable
{
    void OnLateUpdate(float deltaTime);
}
