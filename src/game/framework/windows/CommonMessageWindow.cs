namespace Quillo.Window;

/// <summary>A title, one message and an OK button.</summary>
public sealed class CommonMessageWindow : AWindow<Header_Simple, Content_OneMessage, Footer_OKButton>;
