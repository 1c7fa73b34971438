namespace Quillo.Tests;

/// <summary>A key pair made for the tests, and a password sheet whose one cell holds the password for it.</summary>
public static class DebugKeys
{
    public const string Password = "Quillo-Dev 7";

    /// <summary>Any 44 characters do for a sheet id; the service is ours.</summary>
    public const string SheetId = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGH";

    private static readonly Lazy<(string Public, string Private)> pair = new(Cryptography.CreateRSAKey);

    public static string PublicKey => pair.Value.Public;

    public static string PrivateKey => pair.Value.Private;

    /// <summary>The sheet as the service exports it: one quoted cell, no header row.</summary>
    public static string Sheet => $"\"{Cryptography.Encrypt(PublicKey, Password)}\"\n";
}
