/*
 * Checks the real catalogue of parts, chassis, bosses and packs for balance and completeness,
 * mostly by rules that run over whole lists instead of fixed values. A part or chassis added to
 * those lists is therefore checked without a new test, and one that breaks a rule fails here. The
 * tutorial test differs in that it grants a pack and spends what came out of it.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Packs;
using Sparkpit.Content.Robots;

namespace Sparkpit.Game.Tests.Items;

public sealed class CatalogueTests : GameTest
{
    private static List<KTPartSO> NormalParts => [.. PartManagers.Normal.SelectMany(manager => manager.Parts)];

    [Fact]
    public void Every_arena_brings_every_rarity_and_every_upgrade_makes_a_part_better()
    {
        // Counts distinct pairs of arena and rarity, so two parts with the same pair count once
        // and a missing pair leaves the total short of three per arena.
        Assert.Equal(
            RolledPacks.Arenas.Count() * 3, NormalParts.DistinctBy(part => (part.foundInArena, part.GetRarityType())).Count());
        Assert.All(PartManagers.All.SelectMany(manager => manager.Parts), part =>
        {
            var totals = Enumerable.Range(
                1, part.GetMaxUpgradeLevel()).Select(level => part.CalHpByLevel(level) + part.CalAttackByLevel(level));
            // Distinct totals rule out a level that adds nothing, and the sorted comparison after
            // it rules out one that makes the part worse.
            Assert.Equal(Levels.Count, totals.Distinct().Count());
            Assert.Equal(totals.Order(), totals);
            Assert.Equal(6, part.GetModule<ColorItemModule>()!.ColorPalette.Count);
        });
    }

    [Fact]
    public void Every_chassis_has_the_slots_that_its_model_has_mounts_for()
    {
        // Models are matched to chassis by name, so a name used twice throws here and a chassis
        // without a model throws at the lookup.
        var models = ChassisModels.All.Concat(BossModels.All).ToDictionary(model => model.Name);
        Assert.All(ChassisParts.All.Concat(BossChassis.All), chassis =>
        {
            var model = models[chassis.Name];
            var slots = chassis.slots.CountBy(slot => slot.PartType).ToDictionary();
            Assert.Equal(model.FrontMount is null ? 0 : 1, slots.GetValueOrDefault(KTPartType.Front));
            Assert.Equal(model.UpperMounts.Count, slots.GetValueOrDefault(KTPartType.Upper));
            // Axles can share a slot, so the highest slot number counts, not the number of axles:
            // slots 1, 2 and 2 need two wheel slots.
            Assert.Equal(model.Axles.Max(axle => axle.Slot), slots[KTPartType.Wheels]);
        });
    }

    [Fact]
    public void Every_power_budget_leaves_room_for_a_weapon_but_not_for_the_best_of_everything()
    {
        Assert.All(ChassisParts.All, chassis =>
        {
            var slots = chassis.slots.CountBy(slot => slot.PartType).ToDictionary();
            // Sums the power of the dearest parts of a type, one for each slot and no part twice.
            // Powers of 9, 7 and 4 with two slots give 16, and a type without slots gives 0.
            float Costliest(KTPartType type) => NormalParts.Where(part => part.PartType == type)
                .Select(part => part.Stats.Power).OrderDescending().Take(slots.GetValueOrDefault(type)).Sum();
            // Looks at armed parts that fit this chassis and are found no later than it is. If
            // there are none, Min throws and the test fails.
            var cheapestWeapon = NormalParts.Where(part => slots.ContainsKey(part.PartType) && part.CalCurrentAttack() > 0)
                .Where(part => part.foundInArena <= chassis.foundInArena).Min(part => part.Stats.Power);

            // The lower bound is the dearest wheels plus that weapon. The upper bound lies 1 below
            // the dearest part in every slot, so a full set of those can't fit.
            Assert.InRange(chassis.Stats.Power, Costliest(KTPartType.Wheels) + cheapestWeapon, slots.Keys.Sum(Costliest) - 1);
        });
    }

    [Fact]
    public void Each_boss_is_stronger_than_the_one_before()
    {
        var scores = BossChassis.All.Select(boss => boss.GetTotalStatsScore()).ToList();

        // Pairs each boss with the next. After a score of 100, the next must lie between 115 and
        // 170.
        Assert.All(scores.Zip(scores.Skip(1)), pair => Assert.InRange(pair.Second / pair.First, 1.15f, 1.7f));
    }

    [Fact]
    public void The_tutorial_pack_gives_a_new_player_one_front_weapon_that_fits_and_can_be_upgraded()
    {
        Assert.DoesNotContain(FrontWeapons.All, part => part.IsOwned());

        ScriptedPacks.Tutorial.GenerateCards().ForEach(card => card.GrantReward());

        var weapon = Assert.Single(FrontWeapons.All, part => part.IsOwned());
        Assert.True(weapon.Stats.Power + WheelParts.Scout.Stats.Power <= ChassisParts.Rookie.Stats.Power);
        // An upgrade uses up cards, so this passes only if enough of them remain after the weapon
        // was unlocked.
        Assert.True(weapon.TryUpgrade());
    }

    [Fact]
    public void Names_and_descriptions_follow_the_language()
    {
        Translations.Language = Language.SimplifiedChinese;

        // One Latin letter in a name or description is enough to fail, which catches a text left
        // untranslated.
        Assert.All(PartManagers.All.SelectMany(manager => manager.Parts), part =>
            Assert.DoesNotMatch("[A-Za-z]", part.GetDisplayName() + part.GetModule<DescriptionItemModule>()!.Description));
    }
}
