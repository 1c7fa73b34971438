namespace Quillo.Window;

/// <summary>The widgets at the foot of a window.</summary>
public abstract class AWindowFooter;
