namespace Quillo.Window;

/// <summary>No footer.</summary>
public sealed class Footer_Empty : AWindowFooter;
