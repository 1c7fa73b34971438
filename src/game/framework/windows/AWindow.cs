namespace Quillo.Window;

/// <summary>A modal window that <see cref="CommonWindowUtility"/> shows above every scene.</summary>
public abstract class AWindow : Behaviour;

/// <summary>A window made of a header, a content part and a footer, which its caller fills.</summary>
public abstract class AWindow<THeader, TContent, TFooter> : AWindow
    where THeader : AWindowHeader
    where TContent : AWindowContent
    where TFooter : AWindowFooter
{
    public required THeader headerRoot;
    public required TContent contentRoot;
    public required TFooter footerRoot;
}
