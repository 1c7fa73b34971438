/// <summary>Marks the object that an editor selects when a child is picked; it does nothing in play.</summary>
public sealed class SetSelectionBase : Behaviour;
