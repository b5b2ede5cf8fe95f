using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Sparkpit.Analyzers;

/// <summary>
/// A static that can be assigned, a field that is not read-only, an auto-property with a setter or a field-like event,
/// is a mutable static; it belongs in a PerRun&lt;T&gt; unless marked [OutlivesRun]. What a read-only static holds is
/// the writer's to keep: a PerRun&lt;T&gt; is itself such a field. A function pointer names an entry point of a native
/// library, filled when the library loads: code, not state.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class PerRunStaticsAnalyzer() : HouseRule(Rules.StaticsPerRun)
{
    protected override void Start(CompilationStartAnalysisContext start)
    {
        var exemption = start.Compilation.GetTypeByMetadataName(Rules.OutlivesRunAttribute);
        start.RegisterSymbolAction(
            symbol => Check(symbol, exemption), SymbolKind.Field, SymbolKind.Property, SymbolKind.Event);
    }

    private static void Check(SymbolAnalysisContext context, INamedTypeSymbol? exemption)
    {
        var symbol = context.Symbol;
        if (!symbol.IsStatic || symbol.IsImplicitlyDeclared || !IsMutable(symbol) || IsExempt(symbol, exemption))
        {
            return;
        }

        context.ReportDiagnostic(Diagnostic.Create(
            Rules.StaticsPerRun, symbol.Locations[0], $"{symbol.ContainingType.Name}.{symbol.Name}"));
    }

    private static bool IsMutable(ISymbol symbol) => symbol switch
    {
        IFieldSymbol field => !field.IsConst && !field.IsReadOnly && field.AssociatedSymbol is null
            && field.Type.TypeKind != TypeKind.FunctionPointer,
        IPropertySymbol property => property.SetMethod is { IsInitOnly: false } && IsAutoProperty(property),
        IEventSymbol @event => IsFieldLike(@event),
        _ => false,
    };

    private static bool IsAutoProperty(IPropertySymbol property) => property.ContainingType.GetMembers()
        .OfType<IFieldSymbol>()
        .Any(field => SymbolEqualityComparer.Default.Equals(field.AssociatedSymbol, property));

    // A field-like event is declared as a variable; one with accessors of its own is not.
    private static bool IsFieldLike(IEventSymbol @event) =>
        @event.DeclaringSyntaxReferences.Any(reference => reference.GetSyntax() is VariableDeclaratorSyntax);

    private static bool IsExempt(ISymbol symbol, INamedTypeSymbol? exemption) =>
        exemption is not null && symbol.GetAttributes().Any(
            a => SymbolEqualityComparer.Default.Equals(a.AttributeClass, exemption));
}
