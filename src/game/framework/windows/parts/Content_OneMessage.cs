/*
 * Holds the single label that forms the body of CommonMessageWindow.
 */
namespace Quillo.Window;

/// <summary>One message.</summary>
public sealed class Content_OneMessage : AWindowContent
{
    public required Label contentText;
}
