namespace Quillo;

/// <summary>The base of the game's canvases.</summary>
public abstract class AGameCanvas : Behaviour;
