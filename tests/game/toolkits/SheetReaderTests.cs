/*
 * Checks the path from a sheet's web address to its cells: building the export address,
 * downloading the text, cutting it into rows and flattening those. A fake web client takes the
 * place of the real one, records the addresses asked for and answers only when a test says so.
 * Downloads run as routines on a host, so these tests must step the stage for the result to
 * arrive. The last test uses the real client with no service address set.
 */
using SheetReading;

namespace Quillo.Tests;

public sealed class SheetReaderTests : IDisposable
{
    /// <summary>
    /// The blanks around the id are deliberate input: the export address must contain it trimmed.
    /// </summary>
    private const string Document = "/spreadsheets/d/ abc123 /edit";

    private readonly Headless stage = new();
    private readonly Behaviour host;
    private readonly FakeWebGet web = new();

    public SheetReaderTests()
    {
        // The address is stored before the restart so that the restarted stage begins with it. The
        // host and the fake client are put in place only afterwards.
        stage.Settings[SheetService.Setting] = "https://sheets.test/";
        stage.Restart();
        host = Stage.Create("host").Add(new Host());
        SheetService.Client = web;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Without a gid the sheet number is 0. Without a document part the id stays empty and an
    /// address is still built.
    /// </summary>
    [Theory]
    [InlineData("https://x.test" + Document + "#gid=123", "abc123", "123")]
    [InlineData("https://x.test" + Document, "abc123", "0")]
    [InlineData("https://x.test/spreadsheets/nothing#gid=7", "", "7")]
    public void TheExportAddressNamesTheDocumentAndTheSheet(string url, string id, string sheet) =>
        Assert.Equal($"https://sheets.test/spreadsheets/d/{id}/export?format=csv&id={id}&gid={sheet}", SheetReader.ToCSVURL(url));

    /// <summary>
    /// Quotes have no special meaning here, so a comma inside them still cuts. A carriage return
    /// goes with the trimmed blanks, and a closing line break leaves one more, blank row.
    /// </summary>
    [Theory]
    [InlineData("a, b\n  c ,1", new[] { "a|b", "c|1" })]
    [InlineData("a,b\r\nc,d\r\n", new[] { "a|b", "c|d", "" })]
    [InlineData("\"x,y\",z", new[] { "\"x|y\"|z" })]
    [InlineData("", new[] { "" })]
    public void LinesAndCommasCutTheTextAndBlanksAreTrimmed(string csv, string[] expected) =>
        Assert.Equal(expected, SheetReader.CSVToSheet(csv).rows.Select(row => string.Join('|', row.cols)));

    [Fact]
    public void AFlatSheetLeavesOutTheHeaderAndHoldsOnlyTheCellsPresent()
    {
        var flat = new FlatSheet(SheetReader.CSVToSheet("name,price\ncoal,3,extra\niron\n"));
        // Keys are column, then row, with rows counted from the line after the header. The short
        // row "iron" gets no entry for column 1, so readers must allow for missing keys. The final
        // line break adds an empty cell in row 2.
        Assert.Equal(
            new Dictionary<Int2, string>
            {
                [(0, 0)] = "coal",
                [(1, 0)] = "3",
                [(2, 0)] = "extra",
                [(0, 1)] = "iron",
                [(0, 2)] = "",
            },
            flat.Cells);
        Assert.Empty(new FlatSheet(SheetReader.CSVToSheet("only,header")).Cells);
    }

    [Fact]
    public void ADownloadWaitsForTheAnswerAndReadsIt()
    {
        Sheet? sheet = null;
        var settings = new SheetReaderSettings { url = "https://x.test" + Document };
        host.StartRoutine(settings.DownloadSheet(downloaded => sheet = downloaded, () => Assert.Fail("no failure")));
        // The answer is still pending, so stepping must neither finish the routine nor call back.
        stage.Step(3);
        Assert.Null(sheet);

        web.Answer.SetResult(WebGetResult.Success("a,b\n1,2"));
        stage.WaitUntil(() => sheet is not null);
        Assert.Equal(["1", "2"], sheet!.rows[1].cols);
        Assert.Equal(["https://sheets.test/spreadsheets/d/abc123/export?format=csv&id=abc123&gid=0"], web.Asked);
    }

    [Fact]
    public void AFailedDownloadIsLoggedAndReported()
    {
        var failed = false;
        stage.ExpectFault("Error downloading from ");
        // The answer is set before the routine starts, so this also covers a request that is
        // already complete when first looked at.
        web.Answer.SetResult(WebGetResult.Failure("HTTP/1.1 404 Not Found"));
        host.StartRoutine(SheetReader.DownloadCSV("https://x.test" + Document, _ => Assert.Fail("no sheet"), () => failed = true));
        stage.WaitUntil(() => failed);
        Assert.Contains(stage.Logged, entry => entry.Type == LogType.Error && entry.Message ==
            "Error downloading from https://sheets.test/spreadsheets/d/abc123/export?format=csv&id=abc123&gid=0 :\nHTTP/1.1 404 Not Found");
    }

    [Fact]
    public async Task WithoutAServiceTheHttpClientAnswersAFailureAndSendsNothing()
    {
        stage.Settings.Remove(SheetService.Setting);
        stage.Restart();
        var request = new HttpWebGet().Get(SheetReader.ToCSVURL("https://x.test" + Document));
        // With no service the address is only a path, and the client refuses it at once. Checking
        // completion before awaiting shows that nothing was waited for.
        Assert.True(request.IsCompleted);
        var result = await request;
        Assert.False(result.IsSuccess);
        Assert.StartsWith("not a web address: /spreadsheets/d/abc123/export", result.Error);
    }

    private sealed class Host : Behaviour;

    /// <summary>
    /// Answers each request with the same task, which the test completes by hand. A completion
    /// source accepts one result, so a test can give only one answer.
    /// </summary>
    private sealed class FakeWebGet : IWebGet
    {
        public TaskCompletionSource<WebGetResult> Answer { get; } = new();

        public List<string> Asked { get; } = [];

        public Task<WebGetResult> Get(string url)
        {
            Asked.Add(url);
            return Answer.Task;
        }
    }
}
