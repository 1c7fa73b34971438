/*
 * Holds the title label for both the message and the error window.
 */
namespace Quillo.Window;

/// <summary>A title.</summary>
public sealed class Header_Simple : AWindowHeader
{
    public required Label titleText;
}
