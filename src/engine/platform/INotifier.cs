namespace Quillo.Engine;

/// <summary>Shows a message to a player who is looking at something else.</summary>
public interface INotifier
{
    void Show(string title, string text);
}
