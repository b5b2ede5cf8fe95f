/*
 * Plays the tutorial, then career matches until the last arena and the last boss are both
 * unlocked, or throws at the match limit. After each match the loop notes new unlocks in two JSON
 * objects. AddFigures later puts these in the report, with figures from the career and the driver.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;

namespace Sparkpit.Pilot;

/// <summary>The whole game, until the last arena is open and the last boss is beaten. It prints a line for each match.</summary>
public sealed class CampaignJourney : Journey
{
    private const int MostMatches = 300;

    private readonly JsonObject _arenas = [], _bosses = [];
    private Career? _career;

    private static bool IsOver => ArenaTable.All[^1].IsUnlocked() && BossChassis.All[^1].IsUnlocked();

    public override void Play(PilotRun run)
    {
        new FirstRunJourney().Play(run);
        _career = new Career(run);
        while (!IsOver)
        {
            // Tested after IsOver, so a game finished by match 300 itself still passes.
            if (Career.MatchesPlayed >= MostMatches)
            {
                throw new PilotException($"The game was not finished after {MostMatches} matches.");
            }

            Console.WriteLine($"{_career.PlayNext()}; {Currencies.Medals.value} medals, {Currencies.Coins.value} coins");
            NoteNew(_arenas, ArenaTable.All.Skip(1));
            NoteNew(_bosses, BossChassis.All);
        }
    }

    /// <summary>
    /// Copes with a null career, left by a tutorial that failed. Call it once: a JSON node can have
    /// only one parent.
    /// </summary>
    public override void AddFigures(JsonObject report)
    {
        (report["arenas"], report["bosses"]) = (_arenas, _bosses);
        report["upgrades"] = _career?.Upgrades;
        var cues = FairDriver.Cues.Values.Sum();
        // Shares of all cues: counts of 30 and 10 give 0.75 and 0.25. The cast avoids integer
        // division.
        report["steeredBy"] = new JsonObject(
            FairDriver.Cues.Select(cue => KeyValuePair.Create(cue.Key, (JsonNode?)Math.Round((float)cue.Value / cues, 3))));
        report["unclaimed"] = Road.Trophies.GetClaimableCount();
        foreach (var mode in (_career?.Record ?? []).GroupBy(match => match.Mode))
        {
            report[$"wonIn{mode.Key}"] = $"{mode.Count(match => match.IsWon)} of {mode.Count()}";
        }
    }

    /// <summary>Writes down the match at which each was unlocked.</summary>
    private static void NoteNew(JsonObject firsts, IEnumerable<ItemSO> items)
    {
        foreach (var item in items.Where(ItemSOHelper.IsUnlocked))
        {
            // TryAdd keeps the first number when later matches find the item unlocked again.
            firsts.TryAdd(item.Name, Career.MatchesPlayed);
        }
    }
}
