using Sparkpit.Content.Robots;

namespace Sparkpit.Content.Catalogue;

/// <summary>
/// A boss's chassis, which the player wins along with its fixed parts. Those are copies of catalogue parts as they are
/// at <paramref name="PartLevel"/>, so the player's upgrades never reach a boss.
/// </summary>
public sealed record BossRow(RarityType Rarity, int Chapter, int Health, int PartLevel, float Speed, float Turning, float Mass)
    : ChassisRow(Rarity, Arena: Chapter, Power: 0, Health, Speed, Turning, Mass)
{
    public required KTPartSO Front { get; init; }

    public KTPartSO[] Uppers { get; init; } = [];

    public required (KTWheelSO Wheel, int Slots) Wheels { get; init; }

    protected override Sprite Picture => PartPictures.OfBoss(
        (ChassisModel)Model,
        ModelOf<WheelModel>(Wheels.Wheel),
        ModelOf<WeaponModel>(Front),
        Array.ConvertAll(Uppers, ModelOf<WeaponModel>));

    public KTChassisSO DefineBoss() => Define<KTChassisSO>(boss =>
    {
        Fill(boss, PartManagers.Special);
        boss.IsSpecial = boss.isBossPart = true;
        boss.CurrentInUse = Loadout.Special;
        boss.FoundInName = new Wording($"Boss chapter {Chapter}", $"首领第 {Chapter} 章").ToTerm();

        var wheel = FixedCopy(Wheels.Wheel);
        (wheel.speed, wheel.tireConfigSO) = (Wheels.Wheel.speed, Wheels.Wheel.tireConfigSO);
        boss.slots =
        [
            FixedSlot(KTPartSlot.Front_1, FixedCopy(Front)),
            .. Uppers.Select((upper, index) => FixedSlot(KTPartSlot.Upper_1 + index, FixedCopy(upper))),
            .. Enumerable.Range(0, Wheels.Slots).Select(index => FixedSlot(KTPartSlot.Wheels_1 + index, wheel)),
        ];
    });

    private BotPartSlot FixedSlot(KTPartSlot slot, KTPartSO part) =>
        new(slot, Assets.Define<PPrefItemSOVariable>($"{Id} {slot}", variable =>
            (variable.m_Key, variable.m_InitialValue) = ($"Loadout_{Id}_{Loadout.KeyOf(slot)}", part)));

    /// <summary>
    /// Always owned, in the boss's paint, free of power, and without cards or levels. The original's asset is named by its id.
    /// </summary>
    private T FixedCopy<T>(T original)
        where T : KTPartSO, new() => Assets.Define<T>($"{Id} {original.Name}", part =>
    {
        part.m_guid = $"part.{Id}.{original.Name}";
        part.isBossPart = true;
        part.stats = Copier.Clone(original.stats);
        part.stats.power = 0;
        part.upgradePath.hpUpgradeSteps = [original.upgradePath.hpUpgradeSteps[PartLevel - 1]];
        part.upgradePath.attackUpgradeSteps = [original.upgradePath.GetAttackStepByLevel(PartLevel - 1)];
        Inherit<NameItemModule>();
        Inherit<DescriptionItemModule>();
        Inherit<ImageItemModule>();
        Inherit<RarityItemModule>();
        Inherit<ModelPrefabItemModule>();
        Inherit<AttackRangeModule>();
        part.AddModule(Paints.StartingWith(Model.Color));

        void Inherit<TModule>()
            where TModule : ItemModule =>
                part.AddModule(original.TryGetModule<TModule>(out var module) ? Copier.Clone(module) : null);
    });
}
