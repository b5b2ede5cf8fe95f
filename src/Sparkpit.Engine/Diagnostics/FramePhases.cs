using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Sparkpit.Engine;

/// <summary>
/// Where a long frame's time goes, for a developer. With SPARKPIT_FRAME_PHASES=N in the environment, every frame that takes
/// N ms or more goes to stderr with the wall time of each of its phases (nested ones indented, repeats added up), and the
/// wakes and starts of each type of component that took a millisecond or more. Off, it costs a flag's test.
/// </summary>
public static class FramePhases
{
    private const double ShownComponentMs = 1;

    private static readonly double s_thresholdMs =
        double.TryParse(Environment.GetEnvironmentVariable("SPARKPIT_FRAME_PHASES"), CultureInfo.InvariantCulture, out var ms)
            ? ms
            : -1;

    private static readonly List<(int Depth, string Name, double Ms, int Count)> s_phases = [];
    private static readonly Dictionary<string, (double Ms, int Count)> s_components = [];

    [OutlivesRun("The meter watches the whole process, whatever runs in it.")]
    private static int s_depth, s_frame;

    public static bool IsOn { get; } = s_thresholdMs >= 0;

    /// <summary>Times what runs until the result is disposed.</summary>
    public static Phase Time(string name)
    {
        if (!IsOn)
        {
            return default;
        }

        // A phase keeps its place from its first start, so that the phases within it are listed after it.
        var index = s_phases.FindIndex(phase => phase.Depth == s_depth && phase.Name == name);
        if (index < 0)
        {
            index = s_phases.Count;
            s_phases.Add((s_depth, name, 0, 0));
        }

        s_depth++;
        return new Phase(index, Stopwatch.GetTimestamp());
    }

    /// <summary>Adds a component's wake or start to those of its type.</summary>
    internal static void AddComponent(string hook, Type type, long started)
    {
        var key = hook + " " + type.Name;
        var (ms, count) = s_components.GetValueOrDefault(key);
        s_components[key] = (ms + Stopwatch.GetElapsedTime(started).TotalMilliseconds, count + 1);
    }

    /// <summary>Prints the frame's phases if it was long, and forgets them.</summary>
    public static void EndFrame(double frameMs)
    {
        if (!IsOn)
        {
            return;
        }

        s_frame++;
        if (frameMs >= s_thresholdMs)
        {
            var line = new StringBuilder().Append(CultureInfo.InvariantCulture, $"frame {s_frame} in {Scenes.Active.Name}: {frameMs:F1} ms\n");
            foreach (var (depth, name, phaseMs, count) in s_phases)
            {
                line.Append(' ', 2 * depth).Append(CultureInfo.InvariantCulture, $"{name} {phaseMs:F1}");
                line.Append(count > 1 ? string.Create(CultureInfo.InvariantCulture, $" ({count}x)\n") : "\n");
            }

            foreach (var (name, (componentMs, count)) in s_components.Where(entry => entry.Value.Ms >= ShownComponentMs)
                         .OrderByDescending(entry => entry.Value.Ms))
            {
                line.Append(CultureInfo.InvariantCulture, $"    {name} {componentMs:F1} ({count}x)\n");
            }

            Console.Error.Write(line.ToString());
        }

        s_phases.Clear();
        s_components.Clear();
    }

    public readonly struct Phase(int index, long started) : IDisposable
    {
        public void Dispose()
        {
            if (started == 0 || index >= s_phases.Count)
            {
                return;
            }

            s_depth--;
            var ms = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            s_phases[index] = s_phases[index] with { Ms = s_phases[index].Ms + ms, Count = s_phases[index].Count + 1 };
        }
    }
}
