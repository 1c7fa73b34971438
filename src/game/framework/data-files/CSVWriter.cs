using System.Text;

namespace Quillo;

/// <summary>Writes rows of cells to a file as they are, without quoting. A file error reaches the caller.</summary>
public static class CSVWriter
{
    /// <summary>Appends to the file, in ASCII.</summary>
    public static bool SaveCSV(IEnumerable<string[]> table, string fileName, bool appendExtension) =>
        Write(table, new StreamWriter(PathOf(fileName, appendExtension), append: true, Encoding.ASCII));

    /// <summary>Replaces the file, in UTF-8 with a byte-order mark.</summary>
    public static bool SaveCSVUTF8(IEnumerable<string[]> table, string fileName, bool appendExtension) =>
        Write(table, new StreamWriter(PathOf(fileName, appendExtension), append: false, Encoding.UTF8));

    private static string PathOf(string fileName, bool appendExtension) =>
        appendExtension ? fileName + ".csv" : fileName;

    private static bool Write(IEnumerable<string[]> table, StreamWriter file)
    {
        using (file)
        {
            foreach (var row in table)
            {
                file.WriteLine(string.Join(',', row));
            }
        }

        return true;
    }
}
