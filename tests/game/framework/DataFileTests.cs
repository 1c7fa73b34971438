/*
 * Checks that tables and graphs keep their content when they are read, written or copied. Both CSV
 * readers get the same text, both writers put the same table into one file in turn, and a copied
 * graph is changed to see whether its source follows.
 */
namespace Quillo.Tests;

public sealed class DataFileTests
{
    /// <summary>
    /// Cells are shown joined by | and rows by ;. Blank lines vanish while an empty cell stays. In
    /// the last case one lone quote keeps the comma before it but not the comma after it.
    /// </summary>
    [Theory]
    [InlineData("a,,b\r\n\nc\n", "a||b;;c", "a||b;;c")]
    [InlineData("x,\"a,b\",y", "x|\"a|b\"|y", "x|\"a,b\"|y")]
    [InlineData("a,b\",c", "a|b\"|c", "a,b\"|c")]
    public void OnlyTheQuoteAwareReaderKeepsQuotedCommas(string text, string plain, string quoteAware)
    {
        static string Shown(List<string[]> table) => string.Join(';', table.Select(row => string.Join('|', row)));

        Assert.Equal(plain, Shown(CSVReader.LoadCSV(text)));
        Assert.Equal(quoteAware, Shown(CSVReader.LoadCSVRevice(text)));
    }

    [Fact]
    public void OneWriterAppendsAsciiAndTheOtherReplacesWithUtf8()
    {
        using var app = new Headless();
        var name = Path.Combine(app.DataFolder, "table");
        string[][] table = [["é", "b"]];

        CSVWriter.SaveCSV(table, name, appendExtension: true);
        CSVWriter.SaveCSV(table, name, appendExtension: true);
        // Two lines prove that the second save appended; é turns into ? because ASCII has no such
        // letter.
        Assert.Equal(["?,b", "?,b"], File.ReadAllLines(name + ".csv"));

        CSVWriter.SaveCSVUTF8(table, name + ".csv", appendExtension: false);
        Assert.Equal(["é,b"], File.ReadAllLines(name + ".csv"));
        // ReadAllLines swallows a byte order mark, so the first byte of the UTF-8 mark is checked
        // on the raw file.
        Assert.Equal(0xEF, File.ReadAllBytes(name + ".csv")[0]);
    }

    [Fact]
    public void ACopiedGraphSharesNothingWithItsSource()
    {
        var asset = new CustomGraph<Graph>();
        asset.graph.nodes = [new EntryNodeData { position = Vector2.One, edges = [new() { nextID = 1 }] }];

        var node = Assert.IsType<EntryNodeData>(Assert.Single(asset.CopyGraph().nodes));
        Assert.Equal((Vector2.One, 1), (node.position, node.edges[0].nextID));

        // The edge lies two levels below the graph, so a copy of the node list alone would let
        // this change through.
        node.edges[0].nextID = 7;
        Assert.Equal(1, asset.graph.nodes[0].edges[0].nextID);
    }

    private sealed class Graph : AGraphData;
}
