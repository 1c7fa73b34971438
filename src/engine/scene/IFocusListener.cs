namespace Quillo.Engine;

/// <summary>A behaviour that hears, between frames, when the application gains or loses focus. Quitting is a loss.</summary>
public interface IFocusListener
{
    void OnFocusChanged(bool hasFocus);
}
