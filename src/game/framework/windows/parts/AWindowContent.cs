namespace Quillo.Window;

/// <summary>The widgets in the body of a window.</summary>
public abstract class AWindowContent;
