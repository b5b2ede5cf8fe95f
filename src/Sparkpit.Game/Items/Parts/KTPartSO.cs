namespace Sparkpit.Items;

/// <summary>A weapon, wheel or chassis. Its health and attack grow with its level; its other stats are flat.</summary>
public class KTPartSO : GachaItemSO, IPartStats
{
    [Authored] public bool isBossPart;
    [Authored] public KTPartManagerSO? partManagerSO;
    [Authored] public KTStats stats = new();
    [Authored] public BaseUpgradePath upgradePath = new();
    [Authored] public KTPartType partType;

    /// <summary>Whether it is on the player's robot. Never stored: <see cref="GearSaver"/> rebuilds it. Copies keep it.</summary>
    [Authored] public bool IsEquipped { get; set; }

    public bool IsBossPart
    {
        get => isBossPart;
        set => isBossPart = value;
    }

    /// <summary>A part that has a manager is of its manager's kind.</summary>
    public KTPartType PartType
    {
        get => partManagerSO?.PartType ?? partType;
        set => partType = value;
    }

    public KTPartManagerSO? ManagerSO => partManagerSO;

    public KTStats Stats
    {
        get => stats;
        set => stats = value;
    }

    public BaseUpgradePath UpgradePath => upgradePath;

    private int Level => this.GetCurrentUpgradeLevel();

    public IStat<KTStatID, float> GetHealth() => new KTStat<float>(KTStatID.Health, CalCurrentHp());

    public IStat<KTStatID, float> GetAttack() => new KTStat<float>(KTStatID.Attack, CalCurrentAttack());

    public IStat<KTStatID, float> GetPower() => new KTStat<float>(KTStatID.Power, stats.power);

    public IStat<KTStatID, float> GetResistance() => new KTStat<float>(KTStatID.Resistance, stats.resistance);

    public IStat<KTStatID, float> GetTurning() => new KTStat<float>(KTStatID.Turning, stats.turning);

    public IStat<KTStatID, float> GetStatsScore() => new KTStat<float>(KTStatID.StatsScore, CalCurrentStatsScore());

    /// <summary>0 for the score, which only <see cref="GetStatsScore"/> answers.</summary>
    public float GetStat(KTStatID statID) => statID switch
    {
        KTStatID.Health => CalCurrentHp(),
        KTStatID.Attack => CalCurrentAttack(),
        KTStatID.Power => stats.power,
        KTStatID.Resistance => stats.resistance,
        KTStatID.Turning => stats.turning,
        _ => 0,
    };

    public float CalCurrentHp() => CalHpByLevel(Level);

    public float CalCurrentHpMultiplier() => CalHpMultiplierByLevel(Level);

    public float CalCurrentAttack() => CalAttackByLevel(Level);

    public float CalCurrentAttackMultiplier() => CalAttackMultiplierByLevel(Level);

    public float CalCurrentStatsScore() => CalStatsScoreByLevel(Level);

    public float CalHpByLevel(int level) => upgradePath.CalHpByLevel(level - 1);

    public float CalHpMultiplierByLevel(int level) => upgradePath.CalHpMultiplierByLevel(level - 1);

    public float CalAttackByLevel(int level) => upgradePath.CalAttackByLevel(level - 1);

    public float CalAttackMultiplierByLevel(int level) => upgradePath.CalAttackMultiplierByLevel(level - 1);

    public float CalStatsScoreByLevel(int level) => upgradePath.CalStatsScoreByLevel(level - 1);

    /// <summary>The level that the owned cards would pay for, whatever the coins.</summary>
    public int CalMaxReachableUpgradeLevel()
    {
        var (level, max, cards) = (Level, this.GetMaxUpgradeLevel(), this.GetNumOfCards());

        // A copy pinned to a level has no maximum to walk up to, and takes no cards.
        if (level >= max || max == int.MaxValue)
        {
            return Math.Min(level, max);
        }

        for (var target = level + 1; target <= max; target++)
        {
            if (this.TryGetUpgradeRequirementOfLevel<Requirement_GachaCard>(target, out var cost)
                && cost.requiredNumOfCards <= cards)
            {
                cards -= cost.requiredNumOfCards;
                level++;
            }
        }

        return level;
    }

    public override void Check(ContentReport report)
    {
        base.Check(report);
        var isArmed = upgradePath.attackUpgradeSteps.Exists(step => step > 0);
        report.Require(
            PartType != KTPartType.Wheels || (this is KTWheelSO && !isArmed), "a wheel must be a wheel asset, unarmed");
        report.Require(!isArmed || stats.damagePerHitRatio > 0, "its hits deal no damage");
        if (partManagerSO is not null)
        {
            report.Claim("part name", Name);
            report.Require(partManagerSO.items.Contains(this), "its manager does not list it");
            report.Require(GetModule<ColorItemModule>() is not null, "it has no paints");
            report.Require(!isArmed || GetModule<AttackRangeModule>() is not null, "it has no attack range");
            report.Require(
                this.GetRarityType() is RarityType.Common or RarityType.Epic or RarityType.Legendary,
                "no pack serves its rarity");
        }
    }

    /// <summary>The stats that do not grow with the level.</summary>
    public class KTStats : ICheckable
    {
        /// <summary>A chassis's budget, or what a part takes of it.</summary>
        [Authored] public float power;

        /// <summary>The share of incoming damage that the part absorbs.</summary>
        [Authored] public float resistance;
        [Authored] public float turning;

        /// <summary>The share of the attack that one hit deals.</summary>
        [Authored] public float damagePerHitRatio;

        public float Power
        {
            get => power;
            set => power = value;
        }

        public float Resistance
        {
            get => resistance;
            set => resistance = value;
        }

        public float Turning
        {
            get => turning;
            set => turning = value;
        }

        public float DamagePerHitRatio
        {
            get => damagePerHitRatio;
            set => damagePerHitRatio = value;
        }

        public void Check(ContentReport report) => report.Require(resistance is >= 0 and <= 1, "the resistance is not a share");
    }
}
