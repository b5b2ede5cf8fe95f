using Sparkpit.AI;
using Sparkpit.Content.Catalogue;
using Sparkpit.PvP;

namespace Sparkpit.Content.Matches;

/// <summary>How hard an arena's opponents are. Ratios are the opponent's score over the player's best possible.</summary>
public static class Opposition
{
    /// <param name="ratio">Of an ordinary duel; the other tables are set from it.</param>
    public static void Fill(KTPvPArenaSO arena, DifficultyType usual, float ratio, bool isFirstArena)
    {
        var (softer, harder) = (usual - 2, usual + 2);
        arena.profileTableNormal = Table(ratio, softer, usual, harder);
        arena.profileTablePlayerBias = Table(ratio - 0.36f, softer, softer, usual);
        arena.profileTableOpponentBias = Table(ratio + 0.32f, usual, harder, harder + 2);
        arena.profileTableNormal_Battle = Table(ratio - 0.22f, softer, usual, harder);
        arena.profileTablePlayerBias_Battle = Table(ratio - 0.33f, softer, softer, usual);
        arena.profileTableOpponentBias_Battle = Table(ratio, usual, usual, harder);
        arena.BattleBuffInfo = new BattleBuffInfo { BotNumbers = new(1, 2), BuffRatio = new(1.15f, 1.35f) };

        // Each arena greets the player with easy wins, the first with a few more.
        arena.HardCodedInput = isFirstArena
            ? new(Tier(DifficultyType.Noob, 0.3f), Tier(DifficultyType.Noob, 0.38f), Tier(softer, 0.45f), Tier(softer, 0.65f))
            : new(Tier(softer, ratio - 0.2f), Tier(usual, ratio - 0.1f));
        arena.HardCodedBattleInput = [new(new PvPBattleTier(Tier(softer, ratio - 0.3f), 3), new PvPBattleTier(Tier(usual, ratio - 0.1f), 2))];
        arena.NumOfHardCodedMatches = arena.HardCodedInput.Tiers.Length;
        arena.NumOfHardCodedMatchesBattle = arena.HardCodedBattleInput.Count;
        if (isFirstArena)
        {
            arena.ScriptedBots =
            [
                new(ChassisParts.Doorstop, WheelParts.Scout, WheelParts.Scout, front: FrontWeapons.DiscSaw),
                new(ChassisParts.Rookie, WheelParts.Knobbly, upper_1: UpperWeapons.Hammer),
                new(ChassisParts.Scarab, WheelParts.Knobbly, WheelParts.Knobbly, front: FrontWeapons.Chainsaw),
            ];
        }
    }

    private static PvPTier Tier(DifficultyType driver, float ratio) => new(Drivers.Of(driver), Around(ratio));

    private static RangeFloatValue Around(float ratio) => new(ratio - 0.05f, ratio + 0.05f);

    /// <summary>Half the opponents are near the ratio and have the middle driver; a quarter lie to either side.</summary>
    private static MatchmakingProfileTable Table(float ratio, DifficultyType soft, DifficultyType middle, DifficultyType hard) => new()
    {
        statsScoreDiffRngInfos = [new(0.25f, Around(ratio - 0.1f)), new(0.5f, Around(ratio)), new(0.25f, Around(ratio + 0.1f))],
        aiProfileRngInfos = [new(0.25f, Drivers.Of(soft)), new(0.5f, Drivers.Of(middle)), new(0.25f, Drivers.Of(hard))],
    };
}
