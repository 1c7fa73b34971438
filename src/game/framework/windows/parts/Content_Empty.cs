namespace Quillo.Window;

/// <summary>No content.</summary>
public sealed class Content_Empty : AWindowContent;
