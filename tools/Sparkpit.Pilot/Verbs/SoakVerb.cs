using System.CommandLine;
using System.Diagnostics;

namespace Sparkpit.Pilot;

/// <summary>Plays duel after duel in one run, to show what piles up and how long the game ever stands still.</summary>
internal sealed class SoakVerb() : Verb("soak", "Compares memory after 5 and after many duels in a row.", s_matches)
{
    private const int WarmUpMatches = 5;

    private static readonly Option<int> s_matches = new("--matches") { DefaultValueFactory = _ => 50 };

    public override void Run(ParseResult given, PilotRun run, JsonObject report)
    {
        run.SkipTutorial();
        var frames = Entity.Spawn("Frame watch").Add(new FrameWatch());
        Scenes.KeepAlive(frames.Entity);
        for (var match = 1; match <= given.GetValue(s_matches); match++)
        {
            run.PlayMatch(Matches.DuelButton);
            if (match % WarmUpMatches == 0)
            {
                report[$"after{match}"] = new JsonObject
                {
                    ["heapMb"] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1),
                    ["entities"] = Scenes.Entities(includeInactive: true).Count,
                    ["listeners"] = GameEventHandler.ListenerCount,
                    ["longestFrameMs"] = Math.Round(frames.TakeLongest().TotalMilliseconds),
                };
            }
        }
    }

    private sealed class FrameWatch : Component
    {
        private readonly Stopwatch _sinceLastFrame = new();
        private TimeSpan _longest;

        public TimeSpan TakeLongest()
        {
            (var longest, _longest) = (_longest, TimeSpan.Zero);
            _sinceLastFrame.Reset();
            return longest;
        }

        protected override void OnUpdate()
        {
            _longest = _sinceLastFrame.Elapsed > _longest ? _sinceLastFrame.Elapsed : _longest;
            _sinceLastFrame.Restart();
        }
    }
}
