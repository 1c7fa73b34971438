namespace Quillo.Window;

/// <summary>An explanation, and details that can be copied.</summary>
public sealed class Content_ErrorMessage : AWindowContent
{
    public required Label descriptionText;
    public required Label contentText;
    public required Button clipBoardCopyButton;

    /// <summary>Hidden until the details have been copied.</summary>
    public required Label copySuccessText;
}
