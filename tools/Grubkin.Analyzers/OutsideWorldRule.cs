/*
 * Reports reads of the system clock and of shared or unseeded randomness as errors. Initialize
 * registers check for property references and object creations, and check asks isBanned and points
 * the diagnostic at the whole offending expression. Types are matched by their bare names, so a
 * class of the same name in another namespace is treated alike.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Grubkin.Analyzers;

/// <summary>Keeps the wall clock and unseeded randomness out of the game, so that a headless run can be repeated.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class OutsideWorldRule : DiagnosticAnalyzer
{
    static readonly DiagnosticDescriptor RULE = new(
        "GRUB002",
        "The clock and the random source come from Platform",
        "Use Platform.utcNow or Platform.random in place of '{0}'",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(RULE);

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Two kinds are enough for what isBanned knows: the clock and Random.Shared are
        // properties, and an unseeded generator is a constructor call.
        context.RegisterOperationAction(check, OperationKind.PropertyReference, OperationKind.ObjectCreation);
    }

    static void check(OperationAnalysisContext context)
    {
        if (isBanned(context.Operation))
            context.ReportDiagnostic(
                Diagnostic.Create(RULE, context.Operation.Syntax.GetLocation(), context.Operation.Syntax)
            );
    }

    /// <summary>
    /// "new Random()" is banned because it has no arguments, while "new Random(5)" repeats its
    /// numbers and passes. For properties, the declaring type and the name must match as a pair, so
    /// DateTime.UtcNow is caught but DateTime.Year isn't.
    /// </summary>
    static bool isBanned(IOperation operation) =>
        operation switch
        {
            IObjectCreationOperation creation => creation is { Type.Name: "Random", Arguments.IsEmpty: true },
            IPropertyReferenceOperation { Property: var property } => (property.ContainingType.Name, property.Name)
                is
                    ("DateTime" or "DateTimeOffset", "Now" or "UtcNow" or "Today")
                    or
                    ("Random", "Shared"),
            _ => false,
        };
}
