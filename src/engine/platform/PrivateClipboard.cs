namespace Quillo.Engine;

/// <summary>A clipboard that no other program sees, for runs without a window.</summary>
public sealed class PrivateClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
