/*
 * Checks that the trophy road has the same layout whether it grows section by section or is opened
 * early. The first half counts the sections in each frame and keeps the finished layout as text.
 * The run then restarts, opens the road after one step, and must produce the same text.
 */
using System.Globalization;
using Nimbrel.PvP.TrophyRoad;
using Sparkpit.Content.Matches;
using Sparkpit.Pilot;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.Screens;

public sealed class RoadBuildTests : IDisposable
{
    private readonly PilotRun _run = new(new PilotOptions());

    public void Dispose()
    {
        _run.Dispose();
        Assert.Empty(_run.Errors);
    }

    [Fact]
    public void The_road_is_built_a_section_a_frame_after_half_a_second_and_an_early_open_builds_the_same_road_at_once()
    {
        _run.SkipTutorial(medals: 200);
        _run.WaitUntil(() => Matches.IsHome);
        var counts = new List<int>();
        for (var frame = 0; frame < TrophyRoadUI.SetupFrame + ArenaTable.All.Count + 2; frame++)
        {
            // The count is taken before the step, so the first SetupFrame entries are 0 and the
            // following ones rise 1, 2, 3 up to the number of arenas.
            counts.Add(Scenes.FindAll<TrophyRoadArenaSectionUI>(includeInactive: true).Count);
            _run.Step();
        }

        var sections = ArenaTable.All.Count;
        Assert.All(counts.Take(TrophyRoadUI.SetupFrame), count => Assert.Equal(0, count));
        Assert.Equal(Enumerable.Range(1, sections), counts.Skip(TrophyRoadUI.SetupFrame).Take(sections));
        var builtInTurn = Layout();

        _run.Restart();
        _run.WaitUntil(() => Matches.IsHome);
        _run.Step();
        GameEventHandler.Invoke(TrophyRoadEventCode.OnTrophyRoadOpened);
        // No step lies between the event and this read, so the road must be complete when Invoke
        // returns.
        Assert.Equal(builtInTurn, Layout());
    }

    /// <summary>Each section's place and height, where the pointer hangs, and the height of the whole road.</summary>
    private static string Layout()
    {
        var road = Scenes.Find<TrophyRoadUI>(includeInactive: true)!;
        var sections = Scenes.FindAll<TrophyRoadArenaSectionUI>(includeInactive: true)
            .Select(section => FormattableString.Invariant($"{section.PosY} {section.Height} {section.Entity.SiblingIndex}"));
        return string.Join('\n', sections.Append(road.scrollViewContent.Size.Y.ToString(CultureInfo.InvariantCulture))
            .Append(road.pointerUI.Entity.Parent!.Name));
    }
}
