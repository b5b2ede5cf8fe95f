/*
 * Runs one analyzer per test over a C# sample held in a raw string, and compares two arrays of
 * line numbers. Analysis.Marked gives the expected ones by searching the text for markers;
 * Analysis.Lines gives the actual ones by compiling the sample and running the analyzer. A sample
 * therefore has to compile without errors, or the test fails before the analyzer runs. Repeated
 * reports are kept in the actual array, so a line reported twice fails a test just as a missed one
 * does.
 */
namespace Sparkpit.Analyzers.Tests;

/// <summary>Each rule on a sample of good and bad code: it reports each line marked "// bad", and no other.</summary>
public class RuleTests
{
    [Fact]
    public void AnOverrideOfAMarkedHookCallsItsBase()
    {
        // Forgets and FurtherDown are the failing cases. FurtherDown does use base, but with
        // OnWake instead of OnDestroy, and its marked ancestor is two levels up, past the unmarked
        // override in CallsFirst. PassesItOn passes because handing over base.OnDestroy as a
        // delegate counts as naming it. Listener carries the attribute itself, yet overrides an
        // unmarked method, so nothing is asked of it.
        const string sample = """
            using Sparkpit.Engine;
            using System;

            class Component
            {
                protected virtual void OnDestroy() { }
                protected virtual void OnWake() { }
            }

            class Listener : Component
            {
                [MustCallBase]
                protected override void OnDestroy() { }
            }

            class CallsFirst : Listener
            {
                protected override void OnDestroy() { base.OnDestroy(); }
            }

            class PassesItOn : Listener
            {
                protected override void OnDestroy() => Later(base.OnDestroy);
                private static void Later(Action action) => action();
            }

            class Forgets : Listener
            {
                protected override void OnDestroy() { OnWake(); } // bad
                protected override void OnWake() { }
            }

            class FurtherDown : CallsFirst
            {
                protected override void OnDestroy() => base.OnWake(); // bad
            }
            """;

        Assert.Equal(Analysis.Marked(sample), Analysis.Lines(new MustCallBaseAnalyzer(), sample));
    }

    [Fact]
    public void MutableStaticsLiveInAPerRun()
    {
        // The first group holds what IsMutable or IsExempt lets through: a constant, read-only
        // fields, properties without a setter, a function pointer and a field marked with a
        // reason. In the second, Ready shows that a private setter is still a setter. It must
        // yield one report, on the property, and none for its backing field.
        const string sample = """
            using Sparkpit.Engine;
            using System;

            unsafe static class Statics
            {
                const int Limit = 3;
                static readonly PerRun<int> s_count = new();
                static readonly int[] s_table = [1, 2];
                static int Count => s_count.Value;
                static string Name { get; } = "";
                public static delegate* unmanaged<int, void> Enable;
                [OutlivesRun("It counts every run of the process.")]
                static int s_runs;

                static int s_hits; // bad
                public static bool Ready { get; private set; } // bad
                public static event Action? Changed; // bad
                static void Use() => Changed?.Invoke();
            }
            """;

        Assert.Equal(Analysis.Marked(sample), Analysis.Lines(new PerRunStaticsAnalyzer(), sample));
    }

    [Fact]
    public void TextIsFormattedInANamedCulture()
    {
        // Contains and Replace have overloads that take a StringComparison, but stay quiet because
        // their names are not in the analyzer's s_comparisons, while StartsWith and Compare are.
        // The ToString calls on the fifth line are quiet through IsNeutral, although a boolean,
        // for one, has an overload with a format provider. Each bad line makes just one reportable
        // call, so that it appears once in the result.
        const string sample = """
            using System;
            using System.Globalization;
            using System.Text;

            static class Texts
            {
                static void Use(string text, int number, float size, Guid id, DayOfWeek day)
                {
                    _ = text.ToUpperInvariant() + text.ToUpper(CultureInfo.InvariantCulture);
                    _ = string.Format(CultureInfo.InvariantCulture, "{0}", number);
                    _ = number.ToString(CultureInfo.InvariantCulture) + size.ToString("F1", CultureInfo.InvariantCulture);
                    _ = text.Contains("x") && text.Replace("a", "b").StartsWith("c", StringComparison.Ordinal);
                    _ = text.ToString() + id.ToString() + day.ToString() + true.ToString() + 'c'.ToString();
                    _ = new StringBuilder().Append(CultureInfo.InvariantCulture, $"{size}");

                    _ = text.ToUpper(); // bad
                    _ = string.Format("{0}", number); // bad
                    _ = number.ToString(); // bad
                    _ = size.ToString("F1"); // bad
                    _ = float.Parse(text); // bad
                    _ = text.StartsWith("c"); // bad
                    _ = string.Compare(text, "c"); // bad
                    _ = new StringBuilder().Append($"{size}"); // bad
                }
            }
            """;

        Assert.Equal(Analysis.Marked(sample), Analysis.Lines(new CultureExplicitAnalyzer(), sample));
    }

    [Fact]
    public void ADisposableThatATypeCreatesItDisposes()
    {
        // The kept fields cover three ways to fill one: an initializer, an assignment and a ??=
        // assignment. _handed is never disposed but comes from a parameter, so Owner does not own
        // it. _dropped is created in Start, yet its marker stands on the declaration, because that
        // is where the analyzer reports a field.
        const string sample = """
            using System;
            using System.IO;

            sealed class Glow : IDisposable
            {
                public void Dispose() { }
            }

            sealed class Owner : IDisposable
            {
                private readonly Glow _kept = new();
                private readonly Glow _handed;
                private Glow? _later;
                private MemoryStream? _lazy;

                private readonly Glow _forgotten = new(); // bad
                private Glow? _dropped; // bad

                public Owner(Glow handed) => _handed = handed;

                public void Start()
                {
                    _later = new Glow();
                    _lazy ??= new MemoryStream();
                    _dropped = new Glow();
                }

                public void Dispose()
                {
                    _kept.Dispose();
                    _later?.Dispose();
                    _lazy?.Dispose();
                }
            }
            """;

        Assert.Equal(Analysis.Marked(sample), Analysis.Lines(new DisposesFieldsAnalyzer(), sample));
    }

    [Fact]
    public void EachBusEventSaysWhatItsArgumentsAre()
    {
        // Closed has a comment, but one with two slashes, which IsDocumented does not accept;
        // Locked has none. Red is just as bare and stays unreported because Colour lacks the
        // attribute.
        const string sample = """
            using Veyland.Events;

            [EventCode]
            enum DoorEvent
            {
                /// <summary>A door opened: its number, an int.</summary>
                Opened,

                // Says nothing to a raiser.
                Closed, // bad

                Locked, // bad
            }

            enum Colour
            {
                Red,
            }
            """;

        Assert.Equal(Analysis.Marked(sample), Analysis.Lines(new EventArgumentsAnalyzer(), sample));
    }
}
