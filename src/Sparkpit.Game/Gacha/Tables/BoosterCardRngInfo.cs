using Sparkpit.Arenas;

namespace GachaSystem.Core;

/// <summary>The weight of one kind of booster card.</summary>
public sealed class BoosterCardRngInfo : Weighted
{
    [Authored] public PvPBoosterType boosterType;
}
