namespace Quillo.OutGame;

/// <summary>The base of views that a counter may fill.</summary>
public abstract class AMissionView : Behaviour;
