/*
 * Finds a booster's share and text by its type in an authored list. The first entry of a type
 * counts, and later ones are ignored. An unlisted type gives null from GetBooster and 0 from
 * GetBoostPercent.
 */
using System.Globalization;

namespace Sparkpit.Arenas;

/// <summary>What each kind of booster gives, and the text that says so.</summary>
public class BoosterConfigSO : Asset
{
    [Authored] public float showBoosterTextDuration = 1;
    [Authored] public List<Booster> boosters = [];

    public Booster? GetBooster(PvPBoosterType boosterType) => boosters.Find(booster => booster.BoosterType == boosterType);

    public float GetBoostPercent(PvPBoosterType boosterType) => GetBooster(boosterType)?.BoostPercent ?? 0;

    public float GetBoosterTextDuration() => showBoosterTextDuration;

    public class Booster
    {
        [Authored] public PvPBoosterType boosterType;

        /// <summary>0.2 is 20 %.</summary>
        [Authored] public float boostPercent = 0.2f;

        /// <summary>"{value}" stands for the whole percentage.</summary>
        [Authored] public string boosterDesc = "";

        public PvPBoosterType BoosterType => boosterType;

        public float BoostPercent => boostPercent;

        /// <summary>
        /// Translated first, so that the placeholder is filled in the text the player reads; 0.2
        /// becomes "20", without a percent sign.
        /// </summary>
        public string BoosterDesc => Translations.GetOrSelf(boosterDesc)
            .Replace("{value}", Maths.RoundToInt(boostPercent * 100).ToString(CultureInfo.InvariantCulture));
    }
}
