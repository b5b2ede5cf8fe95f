using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Sparkpit.Analyzers;

/// <summary>
/// Each member of an enum marked [EventCode] has a doc comment, since a listener reads the bus's arguments by position
/// and type and only that comment tells a raiser what to pass. A build that writes no documentation file reads the
/// comment as a plain one that starts with "///", so both count.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EventArgumentsAnalyzer() : HouseRule(Rules.EventArguments)
{
    protected override void Start(CompilationStartAnalysisContext start) =>
        WhereMarked(start, Rules.EventCodeAttribute, SyntaxKind.EnumDeclaration, Check);

    private static void Check(SyntaxNodeAnalysisContext context, INamedTypeSymbol marker)
    {
        var declaration = (EnumDeclarationSyntax)context.Node;
        var isBusKey = context.SemanticModel.GetDeclaredSymbol(declaration, context.CancellationToken)?.GetAttributes()
            .Any(attribute => SymbolEqualityComparer.Default.Equals(attribute.AttributeClass, marker)) ?? false;
        if (!isBusKey)
        {
            return;
        }

        foreach (var member in declaration.Members.Where(member => !IsDocumented(member)))
        {
            context.ReportDiagnostic(Diagnostic.Create(
                Rules.EventArguments,
                member.Identifier.GetLocation(),
                $"{declaration.Identifier.ValueText}.{member.Identifier.ValueText}"));
        }
    }

    private static bool IsDocumented(EnumMemberDeclarationSyntax member) =>
        member.GetLeadingTrivia().Any(trivia =>
            trivia.IsKind(SyntaxKind.SingleLineDocumentationCommentTrivia)
            || trivia.IsKind(SyntaxKind.MultiLineDocumentationCommentTrivia)
            || (trivia.IsKind(SyntaxKind.SingleLineCommentTrivia)
                && trivia.ToString().StartsWith("///", StringComparison.Ordinal)));
}
