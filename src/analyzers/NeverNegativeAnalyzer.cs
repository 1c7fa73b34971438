/*
 * Reports a build error for a field that carries the NeverNegative attribute but is not an int,
 * long or float. Initialize registers Check for each field symbol, and Check reads only that
 * symbol and constant data, so the compiler may run it on several fields at once.
 */
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Quillo.Analyzers;

/// <summary>
/// Refuses [NeverNegative] on a field of a type whose values the JSON reader does not check against zero, where it
/// would promise what nothing keeps.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class NeverNegativeAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "QM0001";

    /// <summary>
    /// Compared as text with the attribute's full name, so renaming or moving the attribute without
    /// changing this silently stops the check.
    /// </summary>
    private const string Attribute = "Quillo.Engine.NeverNegativeAttribute";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "[NeverNegative] on a field that it cannot check",
        "[NeverNegative] checks int, long and float fields, not the {0} field {1}",
        "Usage",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSymbolAction(Check, SymbolKind.Field);
    }

    private static void Check(SymbolAnalysisContext context)
    {
        var field = (IFieldSymbol)context.Symbol;
        var isMarked = field.GetAttributes().Any(found => found.AttributeClass?.ToDisplayString() == Attribute);
        // Only the exact types pass: an int? or an enum field has a different SpecialType and is
        // reported.
        if (isMarked && field.Type.SpecialType is not (SpecialType.System_Int32 or SpecialType.System_Int64 or SpecialType.System_Single))
        {
            context.ReportDiagnostic(Diagnostic.Create(Rule, field.Locations[0], field.Type.ToDisplayString(), field.Name));
        }
    }
}
