namespace Fennick.Dialogues;

/// <summary>A script together with the text file that it was written to.</summary>
public sealed class DialogueString
{
    public TextAsset? textAsset;
    public string scriptText = "";

    /// <summary>A named text file.</summary>
    public sealed record TextAsset(string Name, string Text);
}
