namespace Quillo.Engine;

/// <summary>A behaviour that works once a frame, after physics and before the routines.</summary>
public interface IEveryFrame
{
    /// <param name="deltaTime">Seconds of game time; 0 at time scale 0.</param>
    void OnFrame(float deltaTime);
}
