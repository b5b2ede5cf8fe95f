/*
 * Plays duels back to back in one run and takes a snapshot of memory, object counts and the
 * longest frame gap at regular intervals, so that growth shows between entries. Run attaches a
 * FrameWatch, which times the gaps while the duels play, and empties it at each snapshot.
 */
using System.CommandLine;
using System.Diagnostics;
using Sparkpit.Content.Matches;
using Sparkpit.Desktop;

namespace Sparkpit.Pilot;

/// <summary>
/// Plays duel after duel in one run, to show what piles up and how long the game ever stands still. With a window, it
/// draws one frame in <see cref="FrameWatch.DrawnEvery"/>, so that textures come and go as they would on screen.
/// </summary>
internal sealed class SoakVerb() : Verb("soak", "Compares memory after 5 and after many duels in a row.", s_matches)
{
    /// <summary>
    /// Also the interval between snapshots: 12 matches give after5 and after10, and fewer than 5
    /// give none.
    /// </summary>
    private const int WarmUpMatches = 5;

    private static readonly Option<int> s_matches = new("--matches") { DefaultValueFactory = _ => 50 };

    public override void Run(ParseResult given, PilotRun run, JsonObject report)
    {
        run.SkipTutorial();
        var frames = Entity.Spawn("Frame watch").Add(new FrameWatch { View = run.View });
        // The same watch is read after later duels, so it must outlive each of them.
        Scenes.KeepAlive(frames.Entity);
        for (var match = 1; match <= given.GetValue(s_matches); match++)
        {
            run.PlayMatch(Matches.DuelButton);
            if (match % WarmUpMatches == 0)
            {
                var figures = new JsonObject
                {
                    ["heapMb"] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1),
                    ["rssMb"] = Environment.WorkingSet >> 20,
                    ["entities"] = Scenes.Entities(includeInactive: true).Count,
                    ["listeners"] = GameEventHandler.ListenerCount,
                    ["bodies"] = Simulation.BodyCount,
                    ["highestArena"] = ArenaTable.Highest.value.index + 1,
                    ["longestFrameMs"] = Math.Round(frames.TakeLongest().TotalMilliseconds),
                };
                // The pattern does not match null, so the malloc entries are then left out.
                if (CHeap.Figures() is var (inUse, held))
                {
                    (figures["mallocInUseMb"], figures["mallocHeldMb"]) = (inUse >> 20, held >> 20);
                }

                if (run.View is { } view)
                {
                    figures["textures"] = view.TextureCount;
                    figures["texturesMb"] = Math.Round(view.TextureBytes / 1048576.0, 1);
                }

                report[$"after{match}"] = figures;
            }
        }
    }

    private sealed class FrameWatch : Component
    {
        public const int DrawnEvery = 20;

        private readonly Stopwatch _sinceLastFrame = new();
        private TimeSpan _longest;
        private int _frames;

        public GameView? View { get; init; }

        /// <summary>
        /// Hands over the longest gap and starts afresh. The stopped, zeroed stopwatch keeps the
        /// time spent on the snapshot out of the next gap.
        /// </summary>
        public TimeSpan TakeLongest()
        {
            (var longest, _longest) = (_longest, TimeSpan.Zero);
            _sinceLastFrame.Reset();
            return longest;
        }

        protected override void OnUpdate()
        {
            _longest = _sinceLastFrame.Elapsed > _longest ? _sinceLastFrame.Elapsed : _longest;
            // Without a view the counter stands still; with one, frames 20, 40 and so on are
            // drawn.
            if (View is not null && ++_frames % DrawnEvery == 0)
            {
                View.Draw();
            }

            // Restarting after the draw leaves drawing time out of the measured gap.
            _sinceLastFrame.Restart();
        }
    }
}
