/*
 * Runs the analyzer over a small program compiled in memory, once for each row of the theory. The
 * row's statement takes the place of USE in the fixture, the result must compile without errors,
 * and the findings are then compared with the name that the row expects. LineOf ties each finding
 * to the inserted line, as the fixture has other lines that handle waiting routines and must not
 * be reported.
 */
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
    /// <summary>
    /// The types that the rows refer to. A runner takes a routine without waiting for what it
    /// yields, as does a field or a method such as Send, while Behaviour.StartRoutine and
    /// WaitingRoutine.Of wait. Waits yields a routine directly, Outer at its second step, and
    /// Passed and Either hand one on. Plain has such a yield only in its local function, which goes
    /// to StartRoutine, so Plain itself must pass. Hold, Elsewhere and Shadow resemble the waiting
    /// methods by name or place and must not be taken for them.
    /// </summary>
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

            public static IEnumerator Hold(IEnumerator steps) => steps;
        }

        public static class Elsewhere
        {
            public static class WaitingRoutine
            {
                public static IEnumerator Of(IEnumerator steps) => steps;
            }
        }

        public sealed class Shadow : Quillo.Engine.Behaviour
        {
            public new object StartRoutine(IEnumerator steps) => steps;
        }

        public sealed class Host : Quillo.Engine.Behaviour
        {
            public Action<IEnumerator> runner = _ => { };
            public IEnumerator? held;
            public bool flag;
            public int count;

            public void Use()
            {
                USE;
            }

            public void Send(Func<IEnumerator> make) { }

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

            public IEnumerator Either(bool b) => b ? Waits() : Pause();

            public IEnumerator Wrapped() => WaitingRoutine.Of(Waits());

            public IEnumerable WaitsMany()
            {
                yield return Waits();
            }

            public IEnumerator Plain()
            {
                yield return null;
                StartRoutine(Inner());

                IEnumerator Inner()
                {
                    yield return Waits();
                }
            }

            public IEnumerator Pause()
            {
                yield return null;
                yield return 1f;
            }
        }
        """;

    /// <summary>
    /// Each row holds the code to insert and the method to be named in the finding, or null where
    /// none may appear. The name is that of the method called at the point of use: runner(Passed())
    /// is reported as Passed, although the yield lies in Waits behind it. Rows may hold several
    /// statements, but must stay on one line and leave out the last semicolon, which the fixture
    /// supplies.
    /// </summary>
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
    [InlineData("runner(Plain())", null)]
    // A local is held to the rule where it is read.
    [InlineData("var r = Waits(); StartRoutine(r)", null)]
    [InlineData("var r = Waits(); runner(WaitingRoutine.Of(r))", null)]
    [InlineData("var r = Pause(); r = Waits(); runner(r)", "Waits")]
    // A choice between routines goes where its value goes.
    [InlineData("StartRoutine(flag ? Waits() : Pause())", null)]
    [InlineData("runner(flag ? Pause() : Waits())", "Waits")]
    [InlineData("runner(held ?? Waits())", "Waits")]
    [InlineData("runner(count switch { 0 => Pause(), _ => Waits() })", "Waits")]
    [InlineData("runner(WaitingRoutine.Of(count switch { 0 => Pause(), _ => Waits() }))", null)]
    [InlineData("StartRoutine(Either(flag))", null)]
    [InlineData("runner(Either(flag))", "Either")]
    // A method reference or a lambda makes the routine where it is called, or where it leaves for elsewhere.
    [InlineData("Func<IEnumerator> make = Waits; runner(make())", "Waits")]
    [InlineData("Func<IEnumerator> make = () => Waits(); runner(make())", "Waits")]
    [InlineData("Func<IEnumerator> make = Waits; StartRoutine(make())", null)]
    [InlineData("Send(Waits)", "Waits")]
    [InlineData("Send(() => Waits())", "Waits")]
    [InlineData("Send(() => WaitingRoutine.Of(Waits()))", null)]
    [InlineData("Send(Pause)", null)]
    // A sequence of such routines makes one with each enumerator that it gives.
    [InlineData("runner(WaitsMany().GetEnumerator())", "WaitsMany")]
    [InlineData("StartRoutine(WaitsMany().GetEnumerator())", null)]
    [InlineData("foreach (var step in WaitsMany()) { }", null)]
    // Only the waiting methods themselves wait, not others of the same names.
    [InlineData("runner(Elsewhere.WaitingRoutine.Of(Waits()))", "Waits")]
    [InlineData("runner(WaitingRoutine.Hold(Waits()))", "Waits")]
    [InlineData("new Shadow().StartRoutine(Waits())", "Waits")]
    public async Task ARoutineThatYieldsARoutineGoesOnlyToWhatWaitsForIt(string use, string? refused)
    {
        // Replace heeds case, so the method Use keeps its name. The program is built as a library,
        // which needs no entry point, and refers to the core library that the tests themselves run
        // on.
        var compilation = CSharpCompilation.Create(
            "Checked",
            [CSharpSyntaxTree.ParseText(Fixture.Replace("USE", use))],
            [.. new[] { typeof(object), typeof(Action) }
                .Select(type => MetadataReference.CreateFromFile(type.Assembly.Location))
                .Append(MetadataReference.CreateFromFile(Path.Join(Path.GetDirectoryName(typeof(object).Assembly.Location), "System.Runtime.dll")))],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

        var found = await compilation.WithAnalyzers([new WaitingRoutineAnalyzer()]).GetAnalyzerDiagnosticsAsync();

        // The analyzer's findings do not include the compiler's errors. Without this check, a
        // mistyped row that expects null could pass because its code meant nothing to the
        // analyzer.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        // The message must begin with the method's name. Comparing whole sequences also refuses a
        // second finding for the same row.
        Assert.Equal(refused is null ? [] : new[] { refused }, found.Select(diagnostic => diagnostic.GetMessage().Split(' ')[0]));
        // An analyzer that throws is reported by Roslyn as a diagnostic with another id, which
        // must not count as a finding.
        Assert.All(found, diagnostic => Assert.Equal(WaitingRoutineAnalyzer.Id, diagnostic.Id));
        // For the row "held = Waits()", the finding must start on the line "held = Waits();".
        Assert.All(found, diagnostic => Assert.Equal($"{use};", LineOf(diagnostic.Location)));
    }

    /// <summary>
    /// The position's line number and the text's line list both count from zero, so one indexes the
    /// other directly. Trimming removes the fixture's indentation.
    /// </summary>
    private static string LineOf(Location location) =>
        location.SourceTree!.GetText().Lines[location.GetLineSpan().StartLinePosition.Line].ToString().Trim();
}
