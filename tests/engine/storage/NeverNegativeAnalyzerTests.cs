/*
 * Compiles a small model class in memory for each type name, with [NeverNegative] on one field,
 * and runs the analyzer over it. The types int, long and float must pass; the other rows must each
 * yield one diagnostic on the marked field.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Quillo.Analyzers;

namespace Quillo.Tests;

/// <summary>The build refuses [NeverNegative] on a field whose values the JSON reader does not check against zero.</summary>
public sealed class NeverNegativeAnalyzerTests
{
    [Theory]
    [InlineData("int", true)]
    [InlineData("long", true)]
    [InlineData("float", true)]
    [InlineData("double", false)]
    [InlineData("short", false)]
    [InlineData("uint", false)]
    [InlineData("string", false)]
    [InlineData("int?", false)]
    [InlineData("System.Collections.Generic.List<int>", false)]
    public async Task OnlyTheNumberTypesThatReadingChecksMayCarryIt(string type, bool isAllowed)
    {
        var code = $$"""
            public sealed class Model
            {
                [Quillo.Engine.NeverNegative]
                public {{type}} count;

                public double unmarked;
            }
            """;
        // The System.Runtime.dll reference is needed besides the assembly of object, because
        // compiled libraries name their base types through it.
        var compilation = CSharpCompilation.Create(
            "Checked",
            [CSharpSyntaxTree.ParseText(code)],
            [.. new[] { typeof(object), typeof(List<>), typeof(NeverNegativeAttribute) }
                .Select(type => MetadataReference.CreateFromFile(type.Assembly.Location))
                .Append(MetadataReference.CreateFromFile(Path.Join(Path.GetDirectoryName(typeof(object).Assembly.Location), "System.Runtime.dll")))],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));

        var found = await compilation.WithAnalyzers([new NeverNegativeAnalyzer()]).GetAnalyzerDiagnosticsAsync();

        // A model that did not compile could leave the analyzer with nothing to report, and the
        // allowed rows would then pass for the wrong reason.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        // The field name is the last word of the message. For double the list must be exactly
        // "count", which also shows that the unmarked double field is not reported.
        Assert.Equal(isAllowed ? [] : ["count"], found.Select(diagnostic => diagnostic.GetMessage().Split(' ')[^1]));
        Assert.All(found, diagnostic => Assert.Equal(NeverNegativeAnalyzer.Id, diagnostic.Id));
    }
}
