namespace Quillo.Desktop;

/// <summary>A reason why the game cannot start, in one line meant for the player.</summary>
internal sealed class StartUpException(string message) : Exception(message);
