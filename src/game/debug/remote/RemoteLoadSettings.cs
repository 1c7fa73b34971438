using System.Diagnostics;

namespace Quillo.Debugger;

/// <summary>Which sheets of a hosted spreadsheet rebuild which master data at start-up.</summary>
public sealed class RemoteLoadSettings
{
    public string spreadSheetID = "";

    /// <summary>Each entry makes every start wait for its download.</summary>
    public List<LoadDataDefinition> loadDataDefinitions = [];

    /// <summary>Opens the spreadsheet in the browser, when the service is an http or https address.</summary>
    public bool OpenSpreadSheet()
    {
        if (SpreadSheetUtility.DocumentAddress(spreadSheetID) is not { } address)
        {
            return false;
        }

        using var browser = Process.Start(new ProcessStartInfo(address) { UseShellExecute = true });
        return true;
    }

    /// <summary>One sheet, and the class name, without namespace, of the load method that reads it.</summary>
    public sealed class LoadDataDefinition
    {
        public string sheetName = "";
        public string loadMethodName = "";
    }
}
