namespace Quillo.Window;

/// <summary>No header.</summary>
public sealed class Header_Empty : AWindowHeader;
