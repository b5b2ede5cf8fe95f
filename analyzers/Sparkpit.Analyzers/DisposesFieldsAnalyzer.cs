/*
 * Finds instance fields that a type fills with a new disposable object and on which it never calls
 * Dispose. For each named type, Watch keeps two sets of fields, which the operation callbacks fill
 * while the type's code is analysed. Only the symbol end action compares them, since a Dispose
 * call may be seen before or after the creation it answers.
 */
using System.Collections.Concurrent;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Sparkpit.Analyzers;

/// <summary>
/// A field of a disposable type that its own type fills with a new object is owned by that type, which calls its
/// Dispose somewhere (directly or through ?.).
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DisposesFieldsAnalyzer() : HouseRule(Rules.DisposesFields)
{
    protected override void Start(CompilationStartAnalysisContext start)
    {
        if (start.Compilation.GetSpecialType(SpecialType.System_IDisposable) is not { } disposable)
        {
            return;
        }

        start.RegisterSymbolStartAction(type => Watch(type, disposable), SymbolKind.NamedType);
    }

    private static void Watch(SymbolStartAnalysisContext context, INamedTypeSymbol disposable)
    {
        // Callbacks may run in parallel, as HouseRule enables concurrent execution, so both sets
        // are concurrent dictionaries whose values carry no meaning. They are made anew for each
        // type.
        var created = new ConcurrentDictionary<IFieldSymbol, bool>(SymbolEqualityComparer.Default);
        var disposed = new ConcurrentDictionary<IFieldSymbol, bool>(SymbolEqualityComparer.Default);

        context.RegisterOperationAction(
            operation =>
            {
                var creation = (IObjectCreationOperation)operation.Operation;
                // This tests the created type, not the field's, so a MemoryStream kept in a field
                // of type object counts too.
                if (!IsDisposable(creation.Type, disposable))
                {
                    return;
                }

                // Fields declared by another type, such as a base class, are left out: this type
                // reports only its own.
                if (FieldFilledBy(creation) is { } field && !field.IsStatic
                    && SymbolEqualityComparer.Default.Equals(field.ContainingType, context.Symbol))
                {
                    created.TryAdd(field, true);
                }
            },
            OperationKind.ObjectCreation);

        context.RegisterOperationAction(
            operation =>
            {
                var call = (IInvocationOperation)operation.Operation;
                // One such call anywhere in the type is enough; the method it stands in does not
                // matter.
                if (call.TargetMethod.Name == "Dispose" && call.Arguments.IsEmpty && Receiver(call) is { } field)
                {
                    disposed.TryAdd(field, true);
                }
            },
            OperationKind.Invocation);

        context.RegisterSymbolEndAction(end =>
        {
            foreach (var field in created.Keys.Where(f => !disposed.ContainsKey(f)))
            {
                end.ReportDiagnostic(Diagnostic.Create(
                    Rules.DisposesFields, field.Locations[0], field.ContainingType.Name, field.Name));
            }
        });
    }

    private static IFieldSymbol? FieldFilledBy(IOperation creation)
    {
        var value = creation;
        // Climbs out of wrappers that pass the value on, so that in _glow = given ?? new Glow()
        // the assignment is reached. An object passed as an argument stops here and yields null.
        while (value.Parent is IConversionOperation or ICoalesceOperation or IConditionalOperation)
        {
            value = value.Parent;
        }

        return value.Parent switch
        {
            IFieldInitializerOperation initializer => initializer.InitializedFields.FirstOrDefault(),
            ISimpleAssignmentOperation { Target: IFieldReferenceOperation target } assignment
                when assignment.Value == value => target.Field,
            ICoalesceAssignmentOperation { Target: IFieldReferenceOperation target } assignment
                when assignment.Value == value => target.Field,
            _ => null,
        };
    }

    private static IFieldSymbol? Receiver(IInvocationOperation call)
    {
        var instance = call.Instance;
        // In _later?.Dispose() the call's instance is only a placeholder; the field is the operand
        // of the nearest enclosing conditional access.
        if (instance is IConditionalAccessInstanceOperation)
        {
            var access = call.Parent;
            while (access is not null and not IConditionalAccessOperation)
            {
                access = access.Parent;
            }

            instance = (access as IConditionalAccessOperation)?.Operation;
        }

        // Looks through casts, as in ((IDisposable)_kept).Dispose().
        while (instance is IConversionOperation conversion)
        {
            instance = conversion.Operand;
        }

        return (instance as IFieldReferenceOperation)?.Field;
    }

    private static bool IsDisposable(ITypeSymbol? type, INamedTypeSymbol disposable) =>
        type is not null && (SymbolEqualityComparer.Default.Equals(type, disposable)
            || type.AllInterfaces.Any(i => SymbolEqualityComparer.Default.Equals(i, disposable)));
}
