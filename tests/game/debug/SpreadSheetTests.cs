/*
 * Checks how a spreadsheet is fetched as CSV and split into cells, which service addresses are
 * accepted, and how a password cell is encrypted and decrypted. The constructor points the service
 * setting at a loopback sheet and then starts the run. Tests that change the setting afterwards
 * restart the run before they use it. Downloads go through the Download helper, which steps the
 * run until the task ends.
 */
using System.Net;

namespace Quillo.Tests;

public sealed class SpreadSheetTests : IDisposable
{
    private readonly LoopbackSheet sheet = new();
    private readonly Headless run = new();

    public SpreadSheetTests()
    {
        run.Settings[SheetService.Setting] = sheet.Address;
        run.Start();
    }

    public void Dispose()
    {
        run.Dispose();
        sheet.Dispose();
    }

    /// <summary>
    /// One surrounding pair of quotes is dropped and a doubled quote inside it becomes one, so
    /// "a""b" gives a"b. Text without outer quotes is left as it is, even with a quote in the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"", "abc")]
    [InlineData("\"a\"\"b\"", "a\"b")]
    [InlineData("\"\"", "")]
    [InlineData("", "")]
    [InlineData("plain", "plain")]
    [InlineData("in\"side", "in\"side")]
    public void ACellLosesItsOuterQuotesAndKeepsItsEscapedOnes(string exported, string cell) =>
        Assert.Equal(cell, SpreadSheetUtility.Unquote(exported));

    [Fact]
    public void TheSheetComesBackAsRowsOfCells()
    {
        // The first row holds a comma within quotes, a bare empty cell and doubled quotes. The
        // second row has quoted empty cells, which must read the same as the bare one.
        sheet.Body = "\"id\",\"name, full\",,\"say \"\"hi\"\"\"\r\n\"1\",\"Coal\",\"\",\"\"";
        var rows = Download("Stones");

        Assert.Equal(["/spreadsheets/d/doc/gviz/tq?tqx=out:csv&sheet=Stones"], sheet.Requests);
        Assert.Equal(["id", "name, full", "", "say \"hi\""], rows![0]);
        Assert.Equal(["1", "Coal", "", ""], rows[1]);

        // An empty sheet gives an empty list, not null, because null means that the download
        // failed.
        sheet.Body = "";
        Assert.Empty(Download("Empty")!);
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "")]
    [InlineData(false, "file:///etc/passwd")]
    [InlineData(false, "ftp://127.0.0.1")]
    public void AFailedDownloadGivesNoRowsAndOneErrorLine(bool isServed, string service)
    {
        run.ExpectFault("[SpreadSheetUtility]");
        sheet.Status = HttpStatusCode.NotFound;
        // A served case gets the loopback address, which answers 404. An empty service is swapped
        // for an unreachable address, and other values are used as given.
        run.Settings[SheetService.Setting] = isServed ? sheet.Address : service == "" ? LoopbackSheet.Unreachable : service;
        run.Restart();

        Assert.Null(Download("sheet"));
        Assert.Single(run.Logged, entry => entry.Type == LogType.Error);
        Assert.DoesNotContain(run.Logged, entry => entry.Type == LogType.Exception);
        // The 404 case reaches the sheet exactly once, so a failure is not retried, and the other
        // cases never reach it.
        Assert.Equal(isServed ? 1 : 0, sheet.Requests.Count);
    }

    /// <summary>
    /// A trailing slash on the service does not double the one before the path, and an address
    /// without an http or https scheme gives null.
    /// </summary>
    [Theory]
    [InlineData("https://sheets.example/", "https://sheets.example/spreadsheets/d/doc")]
    [InlineData("http://127.0.0.1:8765", "http://127.0.0.1:8765/spreadsheets/d/doc")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("sheets.example", null)]
    [InlineData("", null)]
    public void OnlyAnHttpOrHttpsServiceGivesADocumentToOpen(string service, string? document)
    {
        run.Settings[SheetService.Setting] = service;
        run.Restart();

        Assert.Equal(document, SpreadSheetUtility.DocumentAddress("doc"));
        if (document is null)
        {
            Assert.False(new RemoteLoadSettings { spreadSheetID = "doc" }.OpenSpreadSheet());
        }
    }

    [Fact]
    public void APasswordCellDecryptsWithItsKeyAndWithNoOther()
    {
        var cell = Cryptography.Encrypt(DebugKeys.PublicKey, "pässwörd ✓");

        Assert.Equal("pässwörd ✓", Cryptography.Decrypt(DebugKeys.PrivateKey, cell));
        // The D element of an RSA key in XML is the private exponent, so it may appear in the
        // private key but not in the public one.
        Assert.Contains("<D>", DebugKeys.PrivateKey);
        Assert.DoesNotContain("<D>", DebugKeys.PublicKey);
        // ThrowsAny accepts whatever exception type the wrong key leads to, while Throws on the
        // next line demands exactly FormatException for text that is not base64.
        Assert.ThrowsAny<Exception>(() => Cryptography.Decrypt(Cryptography.CreateRSAKey().PrivateKeyXML, cell));
        Assert.Throws<FormatException>(() => Cryptography.Decrypt(DebugKeys.PrivateKey, "not base64!"));
    }

    private List<string[]>? Download(string sheetName)
    {
        var download = run.Call(() => SpreadSheetUtility.LoadCSVDatasAsync("doc", sheetName));
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // The limit is five seconds longer than the request's own timeout, so a slow request can
        // still end by itself before this loop gives up.
        while (!download.IsCompleted && watch.Elapsed < TimeSpan.FromSeconds(HttpWebGet.TimeoutSeconds + 5))
        {
            Thread.Sleep(1);
            run.Step();
        }

        return download.IsCompleted ? download.Result : throw new TimeoutException("The download did not end.");
    }
}
