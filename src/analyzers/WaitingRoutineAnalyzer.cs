using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Quillo.Analyzers;

/// <summary>
/// Refuses a routine that yields another routine where it goes anywhere but to a runner that waits for what it yields.
/// The game's runner and a camera's look step a routine once a frame and ignore what it yields, so there such a routine
/// would wait for nothing. It may be built with <c>WaitingRoutine.Of</c>, started on a behaviour, whose runner nests
/// routines itself, or yielded or returned by a routine that is held to the same rule in turn.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class WaitingRoutineAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "QM0002";

    private const string Wrapper = "WaitingRoutine";
    private const string Behaviour = "Quillo.Engine.Behaviour";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A routine that yields a routine, handed to what ignores what it yields",
        "{0} yields a routine, which only a behaviour's runner waits for: build it with WaitingRoutine.Of",
        "Usage",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        customTags: WellKnownDiagnosticTags.CompilationEnd);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (start.Compilation.GetSpecialType(SpecialType.System_Collections_IEnumerator) is not { } routine)
            {
                return;
            }

            var found = new Found(routine);
            start.RegisterOperationAction(found.Yield, OperationKind.YieldReturn);
            start.RegisterOperationAction(found.Call, OperationKind.Invocation);
            start.RegisterCompilationEndAction(found.Report);
        });
    }

    /// <summary>What one compilation holds: the routines that yield routines, and where each routine is made.</summary>
    private sealed class Found(INamedTypeSymbol routine)
    {
        private readonly ConcurrentDictionary<ISymbol, bool> yieldingRoutines = new(SymbolEqualityComparer.Default);

        /// <summary>Routines made where none may go, by the method that makes them.</summary>
        private readonly ConcurrentBag<(IMethodSymbol Made, Location Where)> loose = [];

        /// <summary>Methods that return, as they stand, a routine that another method makes.</summary>
        private readonly ConcurrentBag<(IMethodSymbol Made, ISymbol Returner)> passedOn = [];

        public void Yield(OperationAnalysisContext context)
        {
            var yielded = Unwrapped(((IReturnOperation)context.Operation).ReturnedValue);
            if (yielded?.Type is { } type && IsRoutine(type))
            {
                yieldingRoutines.TryAdd(context.ContainingSymbol, true);
            }
        }

        public void Call(OperationAnalysisContext context)
        {
            var call = (IInvocationOperation)context.Operation;
            if (!IsRoutine(call.TargetMethod.ReturnType))
            {
                return;
            }

            var made = call.TargetMethod.OriginalDefinition;
            var user = call.Parent;
            while (user is IConversionOperation or IParenthesizedOperation)
            {
                user = user.Parent;
            }

            switch (user)
            {
                case IArgumentOperation { Parent: IInvocationOperation taker } when IsWaiting(taker.TargetMethod):
                case IReturnOperation { Kind: OperationKind.YieldReturn }:
                    return;
                case IReturnOperation:
                    passedOn.Add((made, context.ContainingSymbol));
                    return;
                default:
                    loose.Add((made, call.Syntax.GetLocation()));
                    return;
            }
        }

        public void Report(CompilationAnalysisContext context)
        {
            var yielding = new HashSet<ISymbol>(yieldingRoutines.Keys, SymbolEqualityComparer.Default);
            for (var grown = true; grown;)
            {
                grown = false;
                foreach (var (made, returner) in passedOn)
                {
                    grown |= yielding.Contains(made) && yielding.Add(returner);
                }
            }

            foreach (var (made, where) in loose.Where(loose => yielding.Contains(loose.Made)))
            {
                context.ReportDiagnostic(Diagnostic.Create(Rule, where, made.Name));
            }
        }

        private bool IsRoutine(ITypeSymbol type) =>
            SymbolEqualityComparer.Default.Equals(type, routine)
            || type.AllInterfaces.Contains(routine, SymbolEqualityComparer.Default);

        private static bool IsWaiting(IMethodSymbol method) =>
            method.ContainingType?.Name == Wrapper && method.ContainingType.ContainingNamespace.IsGlobalNamespace
            || method.Name == "StartRoutine" && IsOrDerives(method.ContainingType, Behaviour);

        private static bool IsOrDerives(INamedTypeSymbol? type, string name)
        {
            for (var at = type; at is not null; at = at.BaseType)
            {
                if (at.ToDisplayString() == name)
                {
                    return true;
                }
            }

            return false;
        }

        private static IOperation? Unwrapped(IOperation? value)
        {
            while (value is IConversionOperation conversion)
            {
                value = conversion.Operand;
            }

            return value;
        }
    }
}
