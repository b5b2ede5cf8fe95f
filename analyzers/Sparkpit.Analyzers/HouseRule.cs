using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Sparkpit.Analyzers;

/// <summary>One house rule: it reports one diagnostic, skips generated code, and sets itself up per compilation.</summary>
public abstract class HouseRule(DiagnosticDescriptor rule) : DiagnosticAnalyzer
{
    public sealed override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [rule];

    public sealed override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(Start);
    }

    protected abstract void Start(CompilationStartAnalysisContext start);

    /// <summary>Checks each node of a kind, where the compilation has the marker attribute that the rule looks for.</summary>
    protected static void WhereMarked(CompilationStartAnalysisContext start, string marker, SyntaxKind kind,
        Action<SyntaxNodeAnalysisContext, INamedTypeSymbol> check)
    {
        if (start.Compilation.GetTypeByMetadataName(marker) is { } attribute)
        {
            start.RegisterSyntaxNodeAction(node => check(node, attribute), kind);
        }
    }
}
