namespace Quillo.Core;

/// <summary>A utility that runs in every physics step.</summary>
public interface IFixedUpdatable
{
    void OnFixedUpdate(float fixedDeltaTime);
}
