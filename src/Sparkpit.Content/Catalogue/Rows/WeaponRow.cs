namespace Sparkpit.Content.Catalogue;

/// <summary>
/// A weapon. One hit deals <paramref name="PerHit"/> of its attack; <paramref name="Reach"/> is in metres from its mount.
/// </summary>
public sealed record WeaponRow(RarityType Rarity, int Arena, int Power, int Health, int Attack, float PerHit, float Reach)
    : PartRow(Rarity, Arena, Power, Health)
{
    public required Template Rig { get; init; }

    protected override Template Prefab => Rig;

    /// <summary>The share of damage that it absorbs when it is the part that is struck.</summary>
    public float Resistance { get; init; } = 0.1f;

    public KTPartSO Front() => Define<KTPartSO>(part => Fill(part, PartManagers.Front));

    public KTPartSO Upper() => Define<KTPartSO>(part => Fill(part, PartManagers.Upper));

    private void Fill(KTPartSO part, KTPartManagerSO manager)
    {
        FillCommon(part, manager);
        (part.stats.resistance, part.stats.damagePerHitRatio) = (Resistance, PerHit);
        part.AddModule(new AttackRangeModule { attackRange = Reach });
        if (Attack > 0)
        {
            part.upgradePath =
                new BaseUpgradePath { hpUpgradeSteps = Levels.Growing(Health), attackUpgradeSteps = Levels.Rising(Attack) };
        }
    }
}
