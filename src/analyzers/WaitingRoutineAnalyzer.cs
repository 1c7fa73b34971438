using System.Collections.Concurrent;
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
/// routines itself, or yielded or returned by a routine that is held to the same rule in turn. A routine goes where
/// the value of a choice between routines goes, and one kept in a local goes where the local is read; a method
/// reference or a lambda that makes such a routine is held to the rule as the routine itself, since a delegate that
/// leaves for elsewhere can be called anywhere.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class WaitingRoutineAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "QM0002";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A routine that yields a routine, handed to what ignores what it yields",
        "{0} yields a routine, which only a behaviour's runner waits for: build it with WaitingRoutine.Of",
        "Usage",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        customTags: WellKnownDiagnosticTags.CompilationEnd);

    /// <summary>A type's name with its namespaces and the types that hold it, as code spells it in full.</summary>
    private static readonly SymbolDisplayFormat FullName = new(
        typeQualificationStyle: SymbolDisplayTypeQualificationStyle.NameAndContainingTypesAndNamespaces);

    /// <summary>The methods that wait for what a routine yields, by their types' full names.</summary>
    private static readonly (string Type, string Method)[] Waiting =
        [("WaitingRoutine", "Of"), ("Quillo.Engine.Behaviour", "StartRoutine")];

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
            start.RegisterOperationAction(found.Read, OperationKind.LocalReference);
            start.RegisterOperationAction(found.Reference, OperationKind.MethodReference);
            start.RegisterCompilationEndAction(found.Report);
        });
    }

    /// <summary>
    /// What one compilation holds: the routines that yield routines, what passes on what others give, and where what
    /// they give goes no further.
    /// </summary>
    private sealed class Found(INamedTypeSymbol routine)
    {
        private readonly ConcurrentDictionary<ISymbol, bool> yieldingRoutines = new(SymbolEqualityComparer.Default);

        /// <summary>
        /// What a method, a local function or a local gives, routine or maker of routines, left where none may go.
        /// </summary>
        private readonly ConcurrentBag<(ISymbol Giver, Location Where)> loose = [];

        /// <summary>Methods that return, and locals that keep, what another method or local gives.</summary>
        private readonly ConcurrentBag<(ISymbol Giver, ISymbol Taker)> passedOn = [];

        public void Yield(OperationAnalysisContext context)
        {
            var yielded = Unwrapped(((IReturnOperation)context.Operation).ReturnedValue);
            if (yielded?.Type is { } type && IsRoutine(type))
            {
                yieldingRoutines.TryAdd(OwnerOf(context.Operation, context.ContainingSymbol), true);
            }
        }

        public void Call(OperationAnalysisContext context)
        {
            var call = (IInvocationOperation)context.Operation;
            if (call.TargetMethod.MethodKind != MethodKind.DelegateInvoke && Gives(call.TargetMethod.ReturnType))
            {
                Follow(call, call.TargetMethod.OriginalDefinition, context.ContainingSymbol);
            }
        }

        public void Read(OperationAnalysisContext context)
        {
            var read = (ILocalReferenceOperation)context.Operation;
            var isWritten = read.IsDeclaration
                || read.Parent is ISimpleAssignmentOperation assignment && assignment.Target == read;
            if (!isWritten && Gives(read.Local.Type))
            {
                Follow(read, read.Local, context.ContainingSymbol);
            }
        }

        public void Reference(OperationAnalysisContext context)
        {
            var reference = (IMethodReferenceOperation)context.Operation;
            if (Gives(reference.Method.ReturnType))
            {
                Follow(reference, reference.Method.OriginalDefinition, context.ContainingSymbol);
            }
        }

        public void Report(CompilationAnalysisContext context)
        {
            // A local is named for the method whose routine it keeps: that method is the one to wrap.
            var maker = yieldingRoutines.Keys.ToDictionary(made => made, made => made, SymbolEqualityComparer.Default);
            for (var grown = true; grown;)
            {
                grown = false;
                foreach (var (giver, taker) in passedOn)
                {
                    if (maker.TryGetValue(giver, out var made) && !maker.ContainsKey(taker))
                    {
                        maker[taker] = taker is ILocalSymbol ? made : taker;
                        grown = true;
                    }
                }
            }

            foreach (var (giver, where) in loose)
            {
                if (maker.TryGetValue(giver, out var made))
                {
                    context.ReportDiagnostic(Diagnostic.Create(Rule, where, made.Name));
                }
            }
        }

        /// <summary>
        /// Follows what a giver gives from where it appears to where it goes: through conversions and choices, out of a
        /// lambda as the lambda, and from a delegate or a sequence to the routine that calling it makes.
        /// </summary>
        private void Follow(IOperation given, ISymbol giver, ISymbol container)
        {
            for (var at = given; ;)
            {
                switch (at.Parent)
                {
                    case IConversionOperation or IParenthesizedOperation or IDelegateCreationOperation
                        or ICoalesceOperation:
                    case IConditionalOperation choice when choice.Condition != at:
                    case ISwitchExpressionOperation switched when switched.Value != at:
                    case ISwitchExpressionArmOperation arm when arm.Value == at:
                    case IInvocationOperation call when call.Instance == at && MakesFrom(call):
                        at = at.Parent;
                        continue;
                    case IArgumentOperation { Parent: IInvocationOperation taker } when IsWaiting(taker.TargetMethod):
                    case IReturnOperation { Kind: OperationKind.YieldReturn }:
                    case IForEachLoopOperation loop when loop.Collection == at:
                        return;
                    case IReturnOperation returned when Enclosing(returned) is IAnonymousFunctionOperation lambda:
                        at = lambda;
                        continue;
                    case IReturnOperation returned:
                        passedOn.Add((giver, OwnerOf(returned, container)));
                        return;
                    case IVariableInitializerOperation { Parent: IVariableDeclaratorOperation declared }:
                        passedOn.Add((giver, declared.Symbol));
                        return;
                    case ISimpleAssignmentOperation { Target: ILocalReferenceOperation local } assigned
                        when assigned.Value == at:
                        passedOn.Add((giver, local.Local));
                        return;
                    default:
                        loose.Add((giver, at.Syntax.GetLocation()));
                        return;
                }
            }
        }

        /// <summary>Whether a value of the type is a routine, a sequence, or a delegate that gives one in turn.</summary>
        private bool Gives(ITypeSymbol? type) =>
            type is INamedTypeSymbol { DelegateInvokeMethod: { } invoke }
                ? Gives(invoke.ReturnType)
                : type is not null && (IsRoutine(type) || IsSequence(type));

        private bool IsRoutine(ITypeSymbol type) =>
            SymbolEqualityComparer.Default.Equals(type, routine)
            || type.AllInterfaces.Contains(routine, SymbolEqualityComparer.Default);

        /// <summary>Whether the call takes a routine out of the delegate or sequence that it is called on.</summary>
        private static bool MakesFrom(IInvocationOperation call) =>
            call.TargetMethod.MethodKind == MethodKind.DelegateInvoke
            || call.TargetMethod.Name == "GetEnumerator" && call.Instance?.Type is { } type && IsSequence(type);

        private static bool IsSequence(ITypeSymbol type) =>
            type.OriginalDefinition.SpecialType
                is SpecialType.System_Collections_IEnumerable or SpecialType.System_Collections_Generic_IEnumerable_T;

        private static bool IsWaiting(IMethodSymbol method) =>
            method.ContainingType is { } type
            && Waiting.Contains((type.OriginalDefinition.ToDisplayString(FullName), method.Name));

        /// <summary>The method, local function or lambda whose body holds the operation.</summary>
        private static IOperation? Enclosing(IOperation operation)
        {
            var at = operation.Parent;
            while (at is not null and not (IAnonymousFunctionOperation or ILocalFunctionOperation))
            {
                at = at.Parent;
            }

            return at;
        }

        /// <summary>The method or local function that yields or returns from where the operation stands.</summary>
        private static ISymbol OwnerOf(IOperation operation, ISymbol container) =>
            Enclosing(operation) is ILocalFunctionOperation local ? local.Symbol : container;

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
