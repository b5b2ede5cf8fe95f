/*
 * Checks the opponents that matchmaking produces, the search that announces them and the odds
 * shown to the player. Most tests set up arena totals, unlocked parts or probabilities and then
 * call the shared Matchmaker directly; the search test runs the real component and listens for its
 * events. As opponents are partly random, rules are checked over many draws and not against fixed
 * robots. DescribePlayer takes a snapshot of the player's parts and slots, to show that building
 * opponents leaves them as they were.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.PvP;

public sealed class OpponentTests : GameTest
{
    private static KTPvPMatchMakingSO Matchmaker => Matchmaking.Matchmaker;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_thousand_opponents_in_each_arena_are_legal_armed_and_on_target_and_leave_the_player_alone(bool strongPlayer)
    {
        // The filter lets through all parts or none, so a weak player skips the loop entirely.
        foreach (var part in PartManagers.All.SelectMany(manager => manager.Parts).Where(_ => strongPlayer))
        {
            part.TryUnlockIgnoreRequirement();
            // The body is empty because the last condition does the upgrading. The loop ends at
            // the top level, or when an upgrade is refused.
            while (part.IsUpgradable() && !part.IsMaxUpgradeLevel() && part.TryUpgradeIgnoreRequirement())
            {
            }
        }

        Loadout.Slot(KTPartSlot.Upper_2).value = UpperWeapons.Laser;
        Loadout.Slot(KTPartSlot.Wheels_3).value = WheelParts.Inferno;
        // Taken after the unlocks and the two slot changes, so only what FindOpponent does can
        // make a difference.
        var before = DescribePlayer();
        // The scripted index is set to the end of its list, so that the opponents below are
        // designed ones.
        foreach (var arena in ArenaTable.All)
        {
            (arena.totalNumOfWonMatches_Normal, arena.ScriptedBotsIndex) = (10, arena.ScriptedBots.Count);
            var playerScore = Matchmaker.FindPlayerBestChassisScore(arena);
            var ranges = arena.profileTableNormal.statsScoreDiffRngInfos.ConvertAll(entry => entry.randomRange);
            for (var i = 0; i < 1000; i++)
            {
                var robot = Matchmaker.FindOpponent(arena).robotStatsSO;
                var chassis = (KTChassisSO)robot.chassisInUse!.value!;
                var filled = chassis.AllPartSlots.FindAll(slot => slot.Part is not null);

                // The limits come from the first range's minimum and the last one's maximum, with
                // one point of slack. A player score of 200 with ranges from 0.9 to 1.1 would
                // allow 179 to 221.
                Assert.InRange(robot.value, (playerScore * ranges[0].minValue) - 1, (playerScore * ranges[^1].maxValue) + 1);
                Assert.True(robot.stats.GetAttack().value > 0);
                Assert.Equal(robot.stats.GetAttack().value, robot.statsOfRobot.Values.Sum(stats =>
                    stats.GetAttack().value), 0.01f);
                // Stats must exist for exactly the slots that hold a part; a missing or leftover
                // entry fails.
                Assert.Equal(filled.Select(slot => slot.PartSlotType).Order(), robot.statsOfRobot.Keys.Order());
                // As many wheel slots as the arena has wheel parts must be filled, counted from
                // the first slot.
                Assert.All(chassis.SlotsOf(KTPartType.Wheels).Take(arena.WheelParts.Count), slot => Assert.NotNull(slot.Part));
                Assert.True(filled.TrueForAll(slot => slot.Part!.PartType == slot.PartType));
                // The power budget does not bind special chassis.
                Assert.True(chassis.IsSpecial || filled.Sum(slot => slot.Part!.GetPower().value) <= chassis.GetPower().value);
            }
        }

        Assert.Equal(before, DescribePlayer());
    }

    [Fact]
    public void Weights_that_fall_short_and_a_player_without_a_like_chassis_still_get_an_opponent()
    {
        var arena = ArenaTable.Scrapyard;
        var odds = arena.profileTableNormal.statsScoreDiffRngInfos;
        // With all the weights at zero no draw can land on an entry, so the last range must be
        // returned.
        odds.ForEach(entry => entry.Probability = 0);

        Assert.Same(odds[^1].randomRange, arena.profileTableNormal.GetRandomScoreDiffRange());
        // Asks for a chassis like that of a player with no weapon slots. Twenty tries cover the
        // random choice, and each must still give one of the arena's own chassis.
        Assert.All(Enumerable.Range(0, 20), _ =>
            Assert.Contains(RobotDesigner.Design(arena, targetScore: 100, playerWeaponSlots: 0).Chassis, arena.ChassisParts));
    }

    [Fact]
    public void Scripted_opponents_and_tiers_advance_only_when_a_match_finishes_and_stop_at_their_ends()
    {
        var arena = ArenaTable.Scrapyard;
        List<string> met = [];
        for (var match = 0; match < 6; match++)
        {
            met.Add(ChassisOf(Matchmaker.FindOpponent(arena)));
            // Asking twice without finishing a match must give the same scripted opponent. After
            // the scripted ones this is not checked, as designed opponents may differ.
            Assert.True(match >= arena.ScriptedBots.Count || met[^1] == ChassisOf(Matchmaker.FindOpponent(arena)));
            // This event alone moves the script and the tier on. Six rounds go past the end of the
            // script, so the index must stop at the list's length and the tier at its last entry.
            GameEventHandler.Invoke(KTPvPEventCode.OnFinalRoundCompleted, KTPvPMatch.CreateMatch(arena, Mode.Normal));
        }

        Assert.Equal(arena.ScriptedBots.Select(bot => bot.chassisSO!.guid), met.Take(arena.ScriptedBots.Count));
        Assert.Equal(
            (arena.ScriptedBots.Count, arena.HardCodedInput.Tiers.Length - 1), (arena.ScriptedBotsIndex, arena.CurrentTierIndex));

        static string ChassisOf(KTPlayerInfo opponent) => opponent.robotStatsSO.chassisInUse!.value!.guid;
    }

    [Fact]
    public void The_best_robot_counts_weapons_only_when_they_fill_every_slot_within_the_budget()
    {
        var (arena, chassis, wheel) = (ArenaTable.Scrapyard, ChassisParts.Rookie, WheelParts.Knobbly);
        FrontWeapons.Chainsaw.TryUnlockIgnoreRequirement();
        // The chainsaw alone leaves a weapon slot empty, so the best score counts only the chassis
        // and its wheels.
        Assert.Equal(Score(wheel), Matchmaker.FindPlayerBestChassisScore(arena));

        // The spinner and the hammer would hit hardest, but need more power than the chassis has.
        FrontWeapons.FlatSpinner.TryUnlockIgnoreRequirement();
        UpperWeapons.Hammer.TryUnlockIgnoreRequirement();
        // With the hammer both slots can be filled. The pair of spinner and hammer is over budget,
        // so the chainsaw takes the front.
        Assert.Equal(Score(wheel, UpperWeapons.Hammer, FrontWeapons.Chainsaw), Matchmaker.FindPlayerBestChassisScore(arena));

        // A boss chassis is scored by its own total, and here it takes over as the best.
        BossChassis.Cinder.TryUnlockIgnoreRequirement();
        Assert.Equal(BossChassis.Cinder.GetTotalStatsScore(), Matchmaker.FindPlayerBestChassisScore(arena));
        Assert.Same(BossChassis.Cinder, Matchmaker.bestPlayerChassis);

        float Score(params KTPartSO[] parts) => RobotStatsCalculator.CalCombinationStatsScore(false, chassis, parts);
    }

    [Theory]
    [InlineData(Mode.Normal, 1)]
    [InlineData(Mode.Battle, 5)]
    [InlineData(Mode.Boss, 0)]
    public void A_search_announces_each_opponent_once_with_an_avatar_of_its_own(Mode mode, int opponents)
    {
        List<Sprite?> avatars = [];
        // The second argument of the event carries the contestant found, from which the avatar is
        // taken.
        GameEventHandler.AddActionEvent(
            KTPvPEventCode.OnOpponentFounded, found => avatars.Add(((PlayerInfoVariable)found[1]).value!.personalInfo.avatar));
        ArenaTable.ChosenMode.value = mode;
        ArenaTable.Scrapyard.totalNumOfWonMatches = 10;
        Matchmaking.BattleCondition.value = MatchmakingRawInputData.WinRow;

        Entity.Spawn("Search").Add(Matchmaking.NewSearch());
        // Nothing may be announced in the first 0.9 s, and all must be announced within the next
        // three. Equal totals and distinct counts rule out a shared avatar.
        RunFor(0.9f);
        Assert.Empty(avatars);
        RunFor(3);

        Assert.Equal((opponents, opponents), (avatars.Count, avatars.Distinct().Count()));
    }

    /// <summary>
    /// The expected places fit the opponent's share of the summed power, stretched so that a third
    /// gives 0 and two thirds give 1, with larger shares held at 1. For 1000 against 800 the share
    /// is 0.444, which gives 0.333. Two zeros count as even.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 0.5f, 0, LexoTerm.Text_Even)]
    [InlineData(1000, 800, 0.3333f, 1, LexoTerm.Text_Easy)]
    [InlineData(100, 1000, 1, -1, LexoTerm.Text_Hard)]
    [InlineData(1000, 1106, 0.5755f, -1, LexoTerm.Text_Hard)]
    [InlineData(0, 0, 0.5f, 0, LexoTerm.Text_Even)]
    public void Relative_power_places_the_arrow_and_names_the_odds(
        float player, float opponent, float arrow, int state, LexoTerm term)
    {
        var odds = Matchmaking.RelativePower.CalcRPSValue(player, opponent);

        Assert.Equal(arrow, odds.rpsInverseLerp, 0.001f);
        Assert.Equal((state, term), (odds.stateLabelInternal, odds.stateTerm));
    }

    /// <summary>
    /// Lists parts with level and equipped state, then the content of each chassis slot, with null
    /// for an empty one. The order is fixed, so two snapshots can be compared element by element.
    /// </summary>
    private static List<(string?, int, bool)> DescribePlayer() =>
    [
        .. PartManagers.All.SelectMany(manager => manager.Parts)
            .Select(part => ((string?)part.guid, part.GetCurrentUpgradeLevel(), part.IsEquipped)),
        .. ChassisParts.All.Concat(BossChassis.All).SelectMany(chassis => chassis.AllPartSlots).Select(slot =>
            (slot.Part?.Name, 0, false)),
    ];
}
