namespace Quillo.Engine;

/// <summary>
/// A behaviour that hears, in the physics step, when a shape of its own object and another begin or cease to
/// overlap, one of the two being a trigger. A shape that is switched off leaves without a word.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Shape other);

    void OnTriggerExit(Shape other);
}
