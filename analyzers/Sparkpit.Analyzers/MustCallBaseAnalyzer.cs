/*
 * Reports an override that has a marked method above it and does not mention the base method of
 * the same name. WhereMarked passes Check each method declaration, provided the compilation knows
 * the attribute. Check then works from syntax to symbols, and IsMarked climbs the chain of
 * overridden methods.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Sparkpit.Analyzers;

/// <summary>An override of a method marked [MustCallBase], anywhere up its chain, names base.Method in its body.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class MustCallBaseAnalyzer() : HouseRule(Rules.CallsBase)
{
    protected override void Start(CompilationStartAnalysisContext start) =>
        WhereMarked(start, Rules.MustCallBaseAttribute, SyntaxKind.MethodDeclaration, Check);

    private static void Check(SyntaxNodeAnalysisContext context, INamedTypeSymbol marker)
    {
        var declaration = (MethodDeclarationSyntax)context.Node;
        // The cheap syntax tests come first and spare most methods the semantic lookup. An
        // abstract override has no body and so nothing to check.
        if (!declaration.Modifiers.Any(SyntaxKind.OverrideKeyword)
            || (declaration.Body is null && declaration.ExpressionBody is null)
            || context.SemanticModel.GetDeclaredSymbol(declaration, context.CancellationToken) is not { } method
            || !IsMarked(method, marker))
        {
            return;
        }

        var name = method.Name;
        // Matches by name in the whole declaration, lambdas included, without comparing arguments
        // or requiring a call.
        var callsBase = declaration.DescendantNodes()
            .OfType<MemberAccessExpressionSyntax>()
            .Any(access => access.Expression is BaseExpressionSyntax && access.Name.Identifier.ValueText == name);
        if (!callsBase)
        {
            context.ReportDiagnostic(Diagnostic.Create(
                Rules.CallsBase, declaration.Identifier.GetLocation(), $"{method.ContainingType.Name}.{name}", name));
        }
    }

    private static bool IsMarked(IMethodSymbol method, INamedTypeSymbol marker)
    {
        // Starts one level up, so a marker on the method itself binds only the overrides below it.
        for (var overridden = method.OverriddenMethod; overridden is not null; overridden = overridden.OverriddenMethod)
        {
            if (overridden.GetAttributes().Any(a => SymbolEqualityComparer.Default.Equals(a.AttributeClass, marker)))
            {
                return true;
            }
        }

        return false;
    }
}
