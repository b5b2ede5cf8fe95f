/*
 * Holds the diagnostic descriptors and the metadata names that the analyzers share. Each analyzer
 * hands its descriptor to HouseRule, which lists it as supported, and uses the same one to create
 * its reports. The placeholders in a message are filled by position from the arguments at that
 * call, so the two must change together.
 */
using Microsoft.CodeAnalysis;

namespace Sparkpit.Analyzers;

/// <summary>The house rules, one diagnostic each. Their ids stay put: suppressions and docs name them.</summary>
internal static class Rules
{
    /// <summary>
    /// These names are looked up with GetTypeByMetadataName and must match the declarations
    /// exactly. If this one is not found, WhereMarked registers nothing and the rule stays silent.
    /// </summary>
    public const string MustCallBaseAttribute = "Sparkpit.Engine.MustCallBaseAttribute";
    /// <summary>
    /// If this is not found, the rule still runs, but no static is exempt.
    /// </summary>
    public const string OutlivesRunAttribute = "Sparkpit.Engine.OutlivesRunAttribute";
    /// <summary>
    /// The suffix is how metadata writes one type parameter.
    /// </summary>
    public const string PerRun = "Sparkpit.Engine.PerRun`1";
    public const string EventCodeAttribute = "Veyland.Events.EventCodeAttribute";

    /// <summary>
    /// Takes two arguments, such as Forgets.OnDestroy and OnDestroy.
    /// </summary>
    public static readonly DiagnosticDescriptor CallsBase = new(
        "SP0001",
        "An override of this hook calls its base",
        "'{0}' overrides a hook that must call its base, and never calls base.{1}",
        "Design",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "The base method is marked [MustCallBase]: it does work that every override needs.");

    public static readonly DiagnosticDescriptor StaticsPerRun = new(
        "SP0002",
        "A mutable static lives in a PerRun<T>",
        "'{0}' is a mutable static: keep it in a PerRun<T>, or mark it [OutlivesRun(\"why\")]",
        "Design",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "A process restarts the game, as tests and the pilot do; a plain static carries one run into the next.");

    /// <summary>
    /// The argument uses the metadata type name, so number.ToString() on an int shows as
    /// Int32.ToString.
    /// </summary>
    public static readonly DiagnosticDescriptor CultureExplicit = new(
        "SP0003",
        "Text is formatted and parsed in a named culture",
        "'{0}' uses the machine's culture: pass the one it needs (invariant for ids and stored text, the player's if shown)",
        "Globalization",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "A call with an overload that takes a culture or format provider names one.");

    /// <summary>
    /// Takes the type and then the field, such as Owner and _forgotten.
    /// </summary>
    public static readonly DiagnosticDescriptor DisposesFields = new(
        "SP0004",
        "A disposable that a type creates is disposed by it",
        "'{0}' holds a disposable '{1}' that it creates and never disposes",
        "Reliability",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "A field assigned a new disposable is owned by its type, which disposes it where it lets it go.");

    public static readonly DiagnosticDescriptor EventArguments = new(
        "SP0005",
        "A bus event says what its arguments are",
        "'{0}' is a key of the event bus: say in its doc comment what a raiser passes, or that it has no arguments",
        "Documentation",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "Listeners read a bus event's arguments by position and type, so its enum member names them.");
}
