namespace Quillo.Playthrough;

/// <summary>The bot found nothing that moved the game on.</summary>
public sealed class StallException(string message) : Exception(message);
