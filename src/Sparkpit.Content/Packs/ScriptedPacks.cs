using Sparkpit.Content.Catalogue;

namespace Sparkpit.Content.Packs;

/// <summary>The hand-made packs: the tutorial's, and the first of each arena, which show off what that arena brings.</summary>
public static class ScriptedPacks
{
    /// <summary>
    /// Exactly one front weapon, with the cards for the upgrade that the tutorial asks for. It needs an upper one too:
    /// the matchmaker takes a player who cannot fill every weapon slot for unarmed.
    /// </summary>
    public static KTManualGachaPack Tutorial =>
        Define("Tutorial", PackGrade.Classic, arena: 1, coins: 50, gems: 5, (FrontWeapons.Chainsaw, 4), (UpperWeapons.Hammer, 1));

    public static IEnumerable<KTScriptedGachaPacks> All => RolledPacks.Arenas.Select(OfArena);

    /// <summary>Arenas are counted from 1.</summary>
    public static KTScriptedGachaPacks OfArena(int arena) => Assets.Define<KTScriptedGachaPacks>($"Arena {arena}", packs =>
    {
        packs.manualGachaPacks = Welcome(arena);
        packs.scriptedGachaPacksIndex = Assets.Define<PPrefIntVariable>(
            $"Scripted pack {arena}", index => index.m_Key = $"ScriptedPackIndex_{arena}");
    });

    // The second arena's pack holds the third wheel that its six-wheeled chassis needs.
    private static List<ManualGachaPack> Welcome(int arena) => arena switch
    {
        1 =>
        [
            Define("Welcome 1a", PackGrade.Classic, arena, coins: 120, gems: 5,
                (UpperWeapons.Hammer, 4), (ChassisParts.Rookie, 4), (WheelParts.Scout, 3)),
            Define("Welcome 1b", PackGrade.Great, arena, coins: 240, gems: 10,
                (FrontWeapons.Flipper, 6), (FrontWeapons.Chainsaw, 6), (WheelParts.Knobbly, 6), (ChassisParts.Scarab, 2)),
        ],
        2 =>
        [
            Define("Welcome 2", PackGrade.Great, arena, coins: 400, gems: 10,
                (WheelParts.Slick, 8), (UpperWeapons.Crossbow, 8), (ChassisParts.Hopper, 8), (FrontWeapons.Drum, 3)),
        ],
        3 =>
        [
            Define("Welcome 3", PackGrade.Great, arena, coins: 650, gems: 10,
                (ChassisParts.Mako, 14), (UpperWeapons.SawArm, 14), (WheelParts.Spiker, 5), (FrontWeapons.Tongs, 5)),
        ],
        4 =>
        [
            Define("Welcome 4", PackGrade.Great, arena, coins: 950, gems: 10,
                (UpperWeapons.SwingBar, 26), (WheelParts.Neon, 5), (UpperWeapons.Coil, 5),
                (ChassisParts.Skitter, 9), (ChassisParts.Comet, 4)),
        ],
        _ =>
        [
            Define("Welcome 5", PackGrade.Ultra, arena, coins: 3000, gems: 25,
                (UpperWeapons.Claw, 44), (FrontWeapons.MultiSaw, 15),
                (UpperWeapons.RocketMortar, 15), (UpperWeapons.FlameHead, 3), (ChassisParts.Rhino, 4)),
        ],
    };

    private static KTManualGachaPack Define(
        string name, PackGrade grade, int arena, int coins, int gems, params (KTPartSO Part, int Cards)[] parts) =>
        Assets.Define<KTManualGachaPack>($"{grade.Type} {name}", pack =>
        {
            grade.Dress(pack, RolledPacks.ArenaName(arena));
            pack.simulationFromGachaPack = RolledPacks.Of(grade, arena);
            pack.m_ShopProductSO = Assets.Define<ShopProductSO>(name, product =>
            {
                product.currencyItems = new() { [CurrencyType.Standard] = coins, [CurrencyType.Premium] = gems };
                product.generalItems = parts.ToDictionary(entry => (ItemSO)entry.Part, entry => (DiscountableValue)entry.Cards);
            });
        });
}
