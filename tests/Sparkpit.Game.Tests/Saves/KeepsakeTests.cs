/*
 * Starts the game on a data folder kept from an earlier version and compares what it loads with
 * values written down here. The constructor puts the folder in place before each test, so every
 * test sees the same restored career. Two tests read the live game: one part by part, the other
 * for currencies, loadout, arenas, road, bosses and profile. The last reads the kept settings file
 * itself and asks whether the content still claims each key.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Packs;
using Sparkpit.Content.Startup;
using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Saves;

/// <summary>
/// The data folder that an earlier version of the game left after a short career (the pilot's keepsake journey): parts won
/// and upgraded, two bosses beaten and their prizes taken, road rewards claimed, a name and an avatar chosen. Its records are
/// sealed with a password set as a setting. It is never written again: a version that cannot read it would lose players'
/// progress.
/// </summary>
public sealed partial class KeepsakeTests : GameTest
{
    /// <summary>
    /// The order matters. The game stops first because Restore deletes the files in its folder, and
    /// both the old files and their password must be in place before the restart that reads them.
    /// The step lets the game run one frame before a test looks.
    /// </summary>
    public KeepsakeTests()
    {
        Runtime.Stop();
        OldSave.Restore("Keepsake", Host.DataFolder);
        Host.Platform.Configuration["SavePassword"] = KeepsakeJourney.Password;
        Restart();
        Step();
    }

    /// <summary>
    /// The last row is a part never won: no cards, level 1, neither owned nor new. The rows with no
    /// cards but owned show that owning a part does not hang on the cards left.
    /// </summary>
    public static TheoryData<string, int, int, bool, bool> Parts => new()
    {
        // Guid, cards, level, owned, new.
        { "part.Rookie", 4, 1, true, false },
        { "part.Scarab", 2, 2, true, false },
        { "part.Chainsaw", 4, 4, true, false },
        { "part.Hammer", 3, 3, true, false },
        { "part.DiscSaw", 14, 1, true, true },
        { "part.Crossbow", 10, 1, true, true },
        { "part.FlatSpinner", 0, 2, true, false },
        { "part.Flipper", 10, 1, true, true },
        { "part.Doorstop", 3, 1, true, true },
        { "part.Scout", 1, 2, true, false },
        { "part.Knobbly", 0, 2, true, false },
        { "part.Binjaw", 0, 1, true, true },
        { "part.Tusker", 0, 1, true, true },
        { "part.Inferno", 0, 1, false, false },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void Each_part_keeps_its_cards_level_and_badges(string guid, int cards, int level, bool owned, bool isNew)
    {
        // Gives null when no part has the guid, which the next check turns into a helpful message,
        // and throws when two parts share it.
        var part = PartManagers.All.SelectMany(manager => manager.Parts).SingleOrDefault(part => part.guid == guid);

        Assert.True(part is not null, $"No part has the guid {guid}, which saves hold: keep the id when you rename a row.");

        Assert.Equal((cards, level, owned, isNew), (part.GetNumOfCards(), part.GetCurrentUpgradeLevel(), part.IsOwned(), part.IsNew()));
    }

    [Fact]
    public void The_purse_robot_road_bosses_and_profile_are_as_they_were_left()
    {
        // Checked first: no storage notice may be waiting, so the values below do not come from a
        // load that the game itself complained of.
        Assert.Empty(TakeNotices());
        Assert.Equal((1517f, 85f, 168f, 168f), (Currencies.Coins.value, Currencies.Gems.value, Currencies.Medals.value, ArenaTable.HighestMedals.value));

        // Chassis first, then the slots in the order listed. An empty slot holds null and is
        // compared as an empty string, so here Upper_2 and Wheels_3 are empty.
        Assert.Equal(
            ["part.Scarab", "part.Hammer", "", "part.FlatSpinner", "part.Knobbly", "part.Scout", ""],
            new[] { Loadout.Chassis.value }.Concat(
                new[] { KTPartSlot.Upper_1, KTPartSlot.Upper_2, KTPartSlot.Front_1, KTPartSlot.Wheels_1, KTPartSlot.Wheels_2, KTPartSlot.Wheels_3 }
                    .Select(slot => Loadout.Slot(slot).value)).Select(part => part?.guid ?? ""));

        var scrapyard = ArenaTable.All[0];
        // Won, lost and abandoned for Normal, then Battle, then Others: five duels, one battle and
        // two other matches won, none lost or abandoned.
        Assert.Equal(
            (5, 0, 0, 0, 1, 0, 2, 0, 0),
            (scrapyard.totalNumOfWonMatches_Normal, scrapyard.totalNumOfLostMatches_Normal, scrapyard.totalNumOfAbandonedMatches_Normal,
                scrapyard.totalNumOfWonMatches_Battle, scrapyard.totalNumOfLostMatches_Battle, scrapyard.totalNumOfAbandonedMatches_Battle,
                scrapyard.totalNumOfWonMatches_Others, scrapyard.totalNumOfLostMatches_Others, scrapyard.totalNumOfAbandonedMatches_Others));
        Assert.Equal((3, 0, 3, 0), (scrapyard.CurrentTierIndex, scrapyard.CurrentBattleTierIndex, scrapyard.ScriptedBotsIndex, scrapyard.BattleScriptedBotsIndex));
        Assert.Equal([2, 1], scrapyard.Stages.Select(stages => stages.ScriptedStageIndex));
        Assert.Equal([true, true, false, false, false], ArenaTable.All.Select(arena => arena.IsUnlocked()));
        Assert.Equal((40, 40, 2, 1), (Matchmaking.DuelCondition.value, Matchmaking.BattleCondition.value, WinStreak.Wins.value, ScriptedPacks.OfArena(1).scriptedGachaPacksIndex.value));

        // Compares the whole list, so it fixes the number of milestones at 36 as well as the first
        // eight being claimed. Adding a milestone to the road means changing the 28.
        Assert.Equal([.. Enumerable.Repeat(true, 8), .. Enumerable.Repeat(false, 28)], Road.Trophies.Milestones.Select(milestone => milestone.Claimed));

        // The boss index counts from zero, so 2 means that the first two of chapter 0 are done,
        // which agrees with the two claimed below.
        Assert.Equal((0, 2), (Bosses.Map.chapterIndex.value, Bosses.Map.chapterList[0].bossIndex.value));
        Assert.Equal([true, true, false], Bosses.Map.Bosses.Take(3).Select(boss => boss.IsClaimed));
        Assert.DoesNotContain(Bosses.Map.Bosses, boss => boss.IsPrizeDue);
        Assert.True(Bosses.HasFoughtABoss.value);

        Assert.Equal(("KEEPSAKE", "avatar.Skull", "US"), (Contestants.PlayerName.value, Contestants.Avatars.currentItemInUse?.guid, Contestants.Countries.m_PlayerCountryCode.value));
        // Keys of the flags that are set, in the order of TutorialFlags.All; reordering that list
        // breaks this check even if no flag is lost.
        Assert.Equal(
            ["FTUE_Fighting", "FTUE_Lootbox", "FTUE_Equip", "FTUEUpgrade", "FTUE_PVP", "BossHighlight", "BattleHighlight", "ActiveBuildTab", "BuildTab", "ClaimReward"],
            TutorialFlags.All.Where(flag => flag.value).Select(flag => flag.key));

        // The stored ranks and the first bot's points are compared exactly, so a new draw of the
        // rankings in place of the saved one would be noticed.
        Assert.Equal([100, 101], Rankings.Board.data.topMilestoneRanks);
        Assert.Equal(
            (120, "MEGAWATT", 2400f), (Contestants.Database.botInfos.Count, Contestants.Database.botInfos[0].userId, Contestants.Database.botInfos[0].GetTotalNumOfPoints()));
    }

    [Fact]
    public void Every_key_of_the_save_is_one_that_the_content_still_claims()
    {
        // Entries read "kind: key", so a bare key from the file must be given the "store key: "
        // prefix before it is looked up.
        var claimed = StoredKeysTests.Claimed().ToHashSet();
        using var settings = JsonDocument.Parse(File.ReadAllText(Path.Combine(OldSave.Folder("Keepsake"), "settings.spdata")));
        // The file has two levels: an object of tables, each an object of entries. Only the entry
        // names are checked, not the table names or the values.
        var keys = settings.RootElement.EnumerateObject().SelectMany(table => table.Value.EnumerateObject()).Select(entry => entry.Name);

        // A key passes if the content claims it or the pattern below knows it; one of plain
        // letters and then digits, such as Arena12, passes by the pattern alone. Keep the pattern
        // narrow, since whatever it matches is no longer checked here.
        Assert.DoesNotContain(keys, key => !claimed.Contains($"store key: {key}") && !KeptByCode().IsMatch(key));
    }

    /// <summary>The sound switches, the level reached, and the analytics' flags that each event is sent once.</summary>
    [GeneratedRegex(@"^(AudioPreference_|PLAYER_ACHIEVED_LEVEL$|HasRaisedEvent_|KTFirebaseAnalyticsService_|[A-Za-z]+(Unlocked|最高级|\d+)$)")]
    private static partial Regex KeptByCode();
}
