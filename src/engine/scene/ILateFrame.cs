namespace Quillo.Engine;

/// <summary>A behaviour that works at the end of a frame, when the rules have had their say.</summary>
public interface ILateFrame
{
    /// <param name="deltaTime">Seconds of game time; 0 at time scale 0.</param>
    void OnLateFrame(float deltaTime);
}
