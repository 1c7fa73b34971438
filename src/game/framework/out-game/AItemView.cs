namespace Quillo.OutGame;

/// <summary>A view of an item, with its icon.</summary>
public abstract class AItemView : Behaviour
{
    public required Picture icon;
}
