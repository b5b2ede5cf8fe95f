namespace Sparkpit.Arenas;

/// <summary>What a booster strengthens.</summary>
public enum PvPBoosterType
{
    Atk,
    Hp,
    Speed,
}
