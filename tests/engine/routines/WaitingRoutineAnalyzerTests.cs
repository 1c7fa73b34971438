using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Quillo.Analyzers;

namespace Quillo.Tests;

/// <summary>
/// The build refuses a routine that yields a routine where it goes to what ignores what it yields, and lets it go to
/// what waits for it.
/// </summary>
public sealed class WaitingRoutineAnalyzerTests
{
    private const string Fixture = """
        using System;
        using System.Collections;

        namespace Quillo.Engine
        {
            public abstract class Behaviour
            {
                public object StartRoutine(IEnumerator steps) => steps;
            }
        }

        public static class WaitingRoutine
        {
            public static IEnumerator Of(IEnumerator steps) { yield return steps.Current; }
        }

        public sealed class Host : Quillo.Engine.Behaviour
        {
            public Action<IEnumerator> runner = _ => { };
            public IEnumerator? held;

            public void Use()
            {
                USE;
            }

            public IEnumerator Waits()
            {
                yield return Pause();
            }

            public IEnumerator Outer()
            {
                yield return null;
                yield return Waits();
            }

            public IEnumerator Passed() => Waits();

            public IEnumerator Wrapped() => WaitingRoutine.Of(Waits());

            public IEnumerator Pause()
            {
                yield return null;
                yield return 1f;
            }
        }
        """;

    [Theory]
    [InlineData("runner(Waits())", "Waits")]
    [InlineData("runner((IEnumerator)(Waits()))", "Waits")]
    [InlineData("held = Waits()", "Waits")]
    [InlineData("runner(Outer())", "Outer")]
    [InlineData("runner(Passed())", "Passed")]
    [InlineData("runner(WaitingRoutine.Of(Waits()))", null)]
    [InlineData("runner(WaitingRoutine.Of(Outer()))", null)]
    [InlineData("runner(Wrapped())", null)]
    [InlineData("StartRoutine(Waits())", null)]
    [InlineData("StartRoutine(Passed())", null)]
    [InlineData("runner(Pause())", null)]
    public async Task ARoutineThatYieldsARoutineGoesOnlyToWhatWaitsForIt(string use, string? refused)
    {
        var compilation = CSharpCompilation.Create(
            "Checked",
            [CSharpSyntaxTree.ParseText(Fixture.Replace("USE", use))],
            [.. new[] { typeof(object), typeof(Action) }
                .Select(type => MetadataReference.CreateFromFile(type.Assembly.Location))
                .Append(MetadataReference.CreateFromFile(Path.Join(Path.GetDirectoryName(typeof(object).Assembly.Location), "System.Runtime.dll")))],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

        var found = await compilation.WithAnalyzers([new WaitingRoutineAnalyzer()]).GetAnalyzerDiagnosticsAsync();

        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        Assert.Equal(refused is null ? [] : new[] { refused }, found.Select(diagnostic => diagnostic.GetMessage().Split(' ')[0]));
        Assert.All(found, diagnostic => Assert.Equal(WaitingRoutineAnalyzer.Id, diagnostic.Id));
        Assert.All(found, diagnostic => Assert.Equal($"{use};", LineOf(diagnostic.Location)));
    }

    private static string LineOf(Location location) =>
        location.SourceTree!.GetText().Lines[location.GetLineSpan().StartLinePosition.Line].ToString().Trim();
}
