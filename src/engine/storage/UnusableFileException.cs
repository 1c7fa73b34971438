namespace Quillo.Engine;

/// <summary>
/// Something lies at a file's name that no second try can make readable: a pipe, a device or a folder in place of a
/// regular file, a file far longer than any that is written there, or, to add to, a file that has another name too.
/// </summary>
public sealed class UnusableFileException(string message) : IOException(message);
