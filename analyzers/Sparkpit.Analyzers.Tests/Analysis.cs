using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Sparkpit.Analyzers.Tests;

/// <summary>Compiles a sample against the runtime with one analyzer, and gives what it reports.</summary>
internal static class Analysis
{
    /// <summary>What the rules name, as the engine and the game declare them.</summary>
    private const string Engine = """
        namespace Sparkpit.Engine
        {
            [System.AttributeUsage(System.AttributeTargets.Method)]
            public sealed class MustCallBaseAttribute : System.Attribute;

            public sealed class OutlivesRunAttribute(string why) : System.Attribute
            {
                public string Why { get; } = why;
            }

            public sealed class PerRun<T>
            {
                public T Value = default!;
            }
        }

        namespace Veyland.Events
        {
            [System.AttributeUsage(System.AttributeTargets.Enum)]
            public sealed class EventCodeAttribute : System.Attribute;
        }
        """;

    private static readonly ImmutableArray<MetadataReference> s_runtime = [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    /// <summary>The lines, counted from 1 in <paramref name="sample"/>, of the diagnostics that the analyzer reports.</summary>
    public static int[] Lines(DiagnosticAnalyzer analyzer, string sample)
    {
        var compilation = CSharpCompilation.Create(
            "Sample",
            [CSharpSyntaxTree.ParseText(sample), CSharpSyntaxTree.ParseText(Engine)],
            s_runtime,
            new CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable, allowUnsafe: true));
        var errors = compilation.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));

        var found = compilation.WithAnalyzers([analyzer]).GetAnalyzerDiagnosticsAsync().Result;
        Assert.All(found, d => Assert.Equal(analyzer.SupportedDiagnostics[0].Id, d.Id));
        return [.. found.Select(d => d.Location.GetLineSpan().StartLinePosition.Line + 1).Order()];
    }

    /// <summary>The lines of <paramref name="sample"/> that end in the marker comment "// bad".</summary>
    public static int[] Marked(string sample) =>
        [.. sample.Split('\n')
            .Select((line, index) => (line, number: index + 1))
            .Where(x => x.line.TrimEnd().EndsWith("// bad", StringComparison.Ordinal))
            .Select(x => x.number)];
}
