/*
 * Reports null tests that bypass the overloaded == on scene elements. Initialize registers check
 * for the four kinds of operation that can hide such a test; check picks out the value being
 * tested and reports it when it is a member or parameter whose type derives from SceneElement.
 * isNullTest and isSceneElement make those two decisions by walking down the pattern and up the
 * base types.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Grubkin.Analyzers;

/// <summary>
/// A destroyed node or component equals null, but only through <c>==</c>. This rule refuses the null tests that go
/// round the operator, wherever the value is a stored reference that may have outlived its object.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedElementRule : DiagnosticAnalyzer
{
    static readonly DiagnosticDescriptor RULE = new(
        "GRUB001",
        "This null test misses destroyed objects",
        "'{0}' may be destroyed: compare it with == null, or test '{0}.alive()'",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(RULE);

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        // Generated code is neither analysed nor reported on.
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterOperationAction(
            check,
            OperationKind.ConditionalAccess,
            OperationKind.Coalesce,
            OperationKind.CoalesceAssignment,
            OperationKind.IsPattern
        );
    }

    static void check(OperationAnalysisContext context)
    {
        // Finds the operand whose nullness decides: the left side of ?., ?? and ??=, or the value
        // before "is" when the pattern is a null test. Other patterns give null, which the test
        // below rejects.
        var tested = context.Operation switch
        {
            IConditionalAccessOperation access => access.Operation,
            ICoalesceOperation coalesce => coalesce.Value,
            ICoalesceAssignmentOperation assignment => assignment.Target,
            IIsPatternOperation test when isNullTest(test.Pattern) => test.Value,
            _ => null,
        };
        // The "or" joins the two patterns before && applies, so the type is checked for members
        // and parameters alike. Locals and call results pass unreported.
        if (tested is IMemberReferenceOperation or IParameterReferenceOperation && isSceneElement(tested.Type))
            context.ReportDiagnostic(Diagnostic.Create(RULE, tested.Syntax.GetLocation(), tested.Syntax));
    }

    /// <summary>
    /// "is not null" unwraps to the constant null, and "is { }" has no property subpatterns, so
    /// both count. "is { name: "x" }" asks for more than non-null and doesn't count.
    /// </summary>
    static bool isNullTest(IPatternOperation pattern) =>
        pattern switch
        {
            INegatedPatternOperation negated => isNullTest(negated.Pattern),
            IConstantPatternOperation => true,
            IRecursivePatternOperation shape => shape.PropertySubpatterns.IsEmpty,
            _ => false,
        };

    /// <summary>
    /// Climbs the base types and compares the bare name, whatever the namespace; the climb ends
    /// with false once object has no base left.
    /// </summary>
    static bool isSceneElement(ITypeSymbol? type) =>
        type != null && (type.Name == "SceneElement" || isSceneElement(type.BaseType));
}
