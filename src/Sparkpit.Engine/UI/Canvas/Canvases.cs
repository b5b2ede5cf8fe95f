using System.Runtime.InteropServices;

namespace Sparkpit.Engine.UI;

/// <summary>The running canvases, and whether anything on them has changed.</summary>
public static class Canvases
{
    private static readonly PerRun<State> s_state = new(() => new State());

    internal static int Version => s_state.Value.Version;

    /// <summary>The topmost graphic that takes the pointer at a position in pixels.</summary>
    public static Graphic? HitTest(Vector2 screenPoint)
    {
        var layers = Sorted();
        for (var i = layers.Length - 1; i >= 0; i--)
        {
            if (CanvasHitTest.Topmost(layers[i], screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    internal static void Invalidate() => s_state.Value.Version++;

    internal static void Add(Canvas canvas)
    {
        s_state.Value.Running.Add(canvas);
        canvas.FitDisplay();
        Invalidate();
    }

    internal static void Remove(Canvas canvas)
    {
        s_state.Value.Running.Remove(canvas);
        Invalidate();
    }

    internal static void FitDisplay()
    {
        foreach (var canvas in s_state.Value.Running)
        {
            canvas.FitDisplay();
        }
    }

    /// <summary>The canvases that sort themselves, from the bottom up: those in the world, then by order, then by age.</summary>
    internal static ReadOnlySpan<Canvas> Sorted()
    {
        var sorted = s_state.Value.Sorted;
        sorted.Clear();
        foreach (var canvas in s_state.Value.Running)
        {
            if (canvas.SortsItself && canvas.Root.IsRunning)
            {
                var place = sorted.Count;
                while (place > 0 && Rank(sorted[place - 1]) > Rank(canvas))
                {
                    place--;
                }

                sorted.Insert(place, canvas);
            }
        }

        return CollectionsMarshal.AsSpan(sorted);
    }

    private static long Rank(Canvas canvas) => canvas.SortingOrder + (canvas.Root.InWorld ? 0 : (long)uint.MaxValue);

    private sealed class State
    {
        public List<Canvas> Running { get; } = [];

        public List<Canvas> Sorted { get; } = [];

        public int Version { get; set; }
    }
}
