using System.ComponentModel;
using System.Diagnostics;

namespace Quillo.Desktop;

/// <summary>Shows notifications through the desktop's "notify-send", where it has one.</summary>
public sealed class DesktopNotifier(string program = "notify-send") : INotifier
{
    public void Show(string title, string text)
    {
        // The texts go as separate arguments behind "--", so neither a shell nor the option parser ever reads them.
        string[] arguments = [$"--app-name={Application.Current.ProductName}", "--", title, text];
        try
        {
            Process.Start(new ProcessStartInfo(program, arguments))?.Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has no notifications; the log line has to do.
        }
    }
}
