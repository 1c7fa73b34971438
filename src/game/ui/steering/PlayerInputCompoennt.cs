/// <summary>Marks the entity that the player steers.</summary>
public sealed class PlayerInputCompoennt : Component;
