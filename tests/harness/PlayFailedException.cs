namespace Quillo.Harness;

/// <summary>The application logged a fault, or what was waited for did not happen.</summary>
public sealed class PlayFailedException(string message) : Exception(message);
