using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Sparkpit.Analyzers;

/// <summary>
/// A call that leaves the culture to the machine: one with an overload that also takes a format provider or a
/// culture, or a string comparison that is culture-sensitive unless told otherwise (an ordinal one, such as
/// Contains, is not). ToString on types whose text is the same in every culture (strings, characters, booleans,
/// guids, enums) is left alone.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class CultureExplicitAnalyzer() : HouseRule(Rules.CultureExplicit)
{
    private static readonly ImmutableHashSet<string> s_comparisons =
        ["Compare", "CompareTo", "StartsWith", "EndsWith", "IndexOf", "LastIndexOf"];

    protected override void Start(CompilationStartAnalysisContext start)
    {
        var types = new Types(start.Compilation);
        if (types.Provider is null || types.Culture is null || types.Comparison is null)
        {
            return;
        }

        start.RegisterOperationAction(operation => Check(operation, types), OperationKind.Invocation);
    }

    private static void Check(OperationAnalysisContext context, Types types)
    {
        var method = ((IInvocationOperation)context.Operation).TargetMethod;
        if (method.Parameters.Any(p => types.IsCultural(p.Type))
            || (method.Name == "ToString" && IsNeutral(method.ContainingType, types)))
        {
            return;
        }

        var leavesCulture = method.ContainingType.GetMembers(method.Name)
            .OfType<IMethodSymbol>()
            .Where(other => other.IsStatic == method.IsStatic)
            .Select(other => AddedCulture(method, other, types))
            .Any(added => added is not null
                && (!SymbolEqualityComparer.Default.Equals(added, types.Comparison) || IsCultureComparison(method)));
        if (leavesCulture)
        {
            context.ReportDiagnostic(Diagnostic.Create(
                Rules.CultureExplicit,
                context.Operation.Syntax.GetLocation(),
                $"{method.ContainingType.Name}.{method.Name}"));
        }
    }

    /// <summary>
    /// The type of the one parameter that <paramref name="other"/> has beyond <paramref name="method"/>'s, where that
    /// is a culture, a format provider or a comparison; otherwise null.
    /// </summary>
    private static ITypeSymbol? AddedCulture(IMethodSymbol method, IMethodSymbol other, Types types)
    {
        if (other.Parameters.Length != method.Parameters.Length + 1)
        {
            return null;
        }

        var added = other.Parameters.Where(p => types.IsCultural(p.Type)).ToList();
        var rest = other.Parameters.Where(p => !types.IsCultural(p.Type)).ToList();
        var same = rest.Count == method.Parameters.Length
            && rest.Zip(method.Parameters, (a, b) => SymbolEqualityComparer.Default.Equals(a.Type, b.Type)).All(x => x);
        return same && added.Count == 1 ? added[0].Type : null;
    }

    private static bool IsCultureComparison(IMethodSymbol method) =>
        method.ContainingType.SpecialType == SpecialType.System_String
        && s_comparisons.Contains(method.Name)
        && method.Parameters.Length > 0
        && method.Parameters[0].Type.SpecialType == SpecialType.System_String;

    private static bool IsNeutral(INamedTypeSymbol type, Types types) =>
        type.TypeKind == TypeKind.Enum
        || type.SpecialType is SpecialType.System_String or SpecialType.System_Char or SpecialType.System_Boolean
            or SpecialType.System_Enum
        || SymbolEqualityComparer.Default.Equals(type, types.Guid);

    private sealed class Types(Compilation compilation)
    {
        public INamedTypeSymbol? Provider { get; } = compilation.GetTypeByMetadataName("System.IFormatProvider");
        public INamedTypeSymbol? Culture { get; } = compilation.GetTypeByMetadataName("System.Globalization.CultureInfo");
        public INamedTypeSymbol? Comparison { get; } = compilation.GetTypeByMetadataName("System.StringComparison");
        public INamedTypeSymbol? Guid { get; } = compilation.GetTypeByMetadataName("System.Guid");

        public bool IsCultural(ITypeSymbol type) =>
            SymbolEqualityComparer.Default.Equals(type, Provider)
            || SymbolEqualityComparer.Default.Equals(type, Culture)
            || SymbolEqualityComparer.Default.Equals(type, Comparison);
    }
}
