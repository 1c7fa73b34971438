namespace Quillo.Window;

/// <summary>The widgets at the top of a window.</summary>
public abstract class AWindowHeader;
