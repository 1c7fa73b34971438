// Makes what a developer needs to unlock debug mode on their own machine: a key pair, and a sheet whose one cell is
// the password encrypted for it, laid out as the sheet service exports it, so that any static file server can serve it.
// The keys stay in the folder itself and the sheet goes into its "sheet" folder, the only one to serve.
using System.Security.Cryptography;

const string Usage = "Usage: tools/debug-key PASSWORD FOLDER";
if (args is ["--help"] or ["-h"])
{
    Console.WriteLine(Usage);
    return 0;
}

// A password may begin with a dash, but a word of two dashes first is a mistaken flag, not a password.
if (args is not [var password, var folder] || password.StartsWith("--", StringComparison.Ordinal) || folder.StartsWith('-'))
{
    Console.Error.WriteLine(Usage);
    return 2;
}

const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

folder = Path.GetFullPath(folder);
if (!Directory.Exists(folder))
{
    if (OperatingSystem.IsWindows())
    {
        Directory.CreateDirectory(folder);
    }
    else
    {
        Directory.CreateDirectory(folder, OwnerOnlyFolder);
    }
}

var (publicKey, privateKey) = Cryptography.CreateRSAKey();
var sheetId = RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_", 44);
var served = Path.Combine(folder, "sheet");
var export = Path.Combine(served, "spreadsheets", "d", sheetId, "gviz");
Directory.CreateDirectory(export);

var keyFile = Path.Combine(folder, "debug-key.xml");
WriteForOwner(keyFile, privateKey);
File.WriteAllText(Path.Combine(folder, "debug-key.public.xml"), publicKey);
File.WriteAllText(Path.Combine(export, "tq"), $"\"{Cryptography.Encrypt(publicKey, password)}\"\n");

Console.WriteLine($"""
    Made a key pair in {folder} (debug-key.xml, the private key, readable by you alone, and debug-key.public.xml)
    and a password sheet in {served}. Serve only the sheet's folder, on the loopback address:

        python3 -m http.server 8765 --bind 127.0.0.1 --directory {served}

    and start the game with:

        export {DebugSettings.PrivateKeySetting}="$(cat {keyFile})"
        export {DebugSettings.SheetIdSetting}={sheetId}
        export {SheetService.Setting}=http://127.0.0.1:8765
    """);
return 0;

// A file made anew, so that a key written by an earlier run with wider rights does not keep them.
static void WriteForOwner(string path, string text)
{
    File.Delete(path);
    var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
    if (!OperatingSystem.IsWindows())
    {
        options.UnixCreateMode = OwnerOnly;
    }

    using var writer = new StreamWriter(path, options);
    writer.Write(text);
}
