// Makes what a developer needs to unlock debug mode on their own machine: a key pair, and a sheet whose one cell is
// the password encrypted for it, laid out as the sheet service exports it, so that any static file server can serve it.
using System.Security.Cryptography;

if (args is not [var password, var folder])
{
    Console.Error.WriteLine("Usage: tools/debug-key PASSWORD FOLDER");
    return 2;
}

var (publicKey, privateKey) = Cryptography.CreateRSAKey();
string sheetId = RandomNumberGenerator.GetString("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_", 44);
string export = Path.Combine(folder, "spreadsheets", "d", sheetId, "gviz");
Directory.CreateDirectory(export);

string keyFile = Path.GetFullPath(Path.Combine(folder, "debug-key.xml"));
File.WriteAllText(keyFile, privateKey);
File.WriteAllText(Path.Combine(folder, "debug-key.public.xml"), publicKey);
File.WriteAllText(Path.Combine(export, "tq"), $"\"{Cryptography.Encrypt(publicKey, password)}\"\n");

Console.WriteLine($"""
    Made a key and a password sheet in {Path.GetFullPath(folder)}. Serve the folder on the loopback address:

        python3 -m http.server 8765 --bind 127.0.0.1 --directory {Path.GetFullPath(folder)}

    and start the game with:

        export {DebugSettings.PrivateKeySetting}="$(cat {keyFile})"
        export {DebugSettings.SheetIdSetting}={sheetId}
        export {SheetService.Setting}=http://127.0.0.1:8765
    """);
return 0;
