namespace Quillo.Engine;

/// <summary>A behaviour that hears when two solid shapes meet or part, at least one of them on a free body.</summary>
public interface IContactListener
{
    void OnContactEnter(Shape other);

    void OnContactExit(Shape other);
}
