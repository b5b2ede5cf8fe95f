namespace Sparkpit.PvP;

/// <summary>In a battle meant to be hard: how many of the strongest bots are made stronger still, and by what factor.</summary>
public sealed class BattleBuffInfo
{
    [Authored] public RangeIntValue BotNumbers = new(0, 0);
    [Authored] public RangeFloatValue BuffRatio = new(1, 1);
}
