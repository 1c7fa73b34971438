namespace Quillo.Window;

/// <summary>Reports an error whose details the player can copy.</summary>
public sealed class ErrorOccuringWindow : AWindow<Header_Simple, Content_ErrorMessage, Footer_OKButton>
{
    public void CopyToClipboard()
    {
        Platform.Current.Clipboard.Text = contentRoot.contentText.Text;
        contentRoot.copySuccessText.SceneObject.SetActive(true);
    }
}
