/*
 * Gathers shared constants in nested classes by subject. Nearly all are const, so the compiler
 * copies their values into the code that uses them, and an assembly built against an old value
 * keeps it until rebuilt. Only ResourceItemId holds logic, a method that lists its own constants
 * by reflection.
 */
namespace Sparkpit.Foundation;

/// <summary>The fixed values that several parts of the game share.</summary>
public static class Const
{
    public static class ShaderProperty
    {
        /// <summary>
        /// Names that the engine defines are taken from Material, so they follow it; those spelled
        /// out below must match the shader's property names exactly.
        /// </summary>
        public const string MainColor_ID = Material.ColorName;
        public const string TintColor_ID = "_Tint";
        public const string EmissionColor_ID = Material.EmissionName;
        public const string MainTexture_ID = Material.TextureName;
        public const string MaskTexture_ID = "_MaskTex";
        public const string SecondTexture_ID = "_SecondTex";
        public const string EmissionTexture_ID = "_EmissionMap";
        public const string NormalTexture_ID = "_BumpMap";
    }

    public static class VantorTag
    {
        /// <summary>
        /// Tags are compared as text, so a changed spelling here must be matched wherever the tag
        /// is assigned.
        /// </summary>
        public const string Default = Entity.Untagged;
        public const string Player = "Player";
        public const string MainCamera = Camera.MainTag;
        public const string Character = "Character";
    }

    /// <summary>Layer numbers, not bit masks.</summary>
    public static class VantorLayerMask
    {
        /// <summary>
        /// A query that takes a mask needs the number shifted first: layer 3 becomes 1 &lt;&lt; 3 =
        /// 8.
        /// </summary>
        public const int Default = Layers.Default;
        public const int UI = GameLayers.UI;
        public const int IgnoreRaycast = Layers.IgnoreRaycast;
        public const int Player = GameLayers.Player;
        public const int RenderTextureTarget = GameLayers.RenderTextureTarget;
        public const int Character = GameLayers.Character;
    }

    public static class IntValue
    {
        /// <summary>
        /// Lies outside the valid list indexes, which start at 0.
        /// </summary>
        public const int Invalid = -1;
        public const int Zero = 0;
        public const int One = 1;
    }

    public static class FloatValue
    {
        /// <summary>
        /// The values in this class, -1, 0, 0.5 and 1, are exact in binary floating point, so a
        /// variable assigned one of them compares equal to it; a computed result may not.
        /// </summary>
        public const float Invalid = -1;
        public const float ZeroF = 0;
        public const float Half = 0.5f;
        public const float OneF = 1;
    }

    public static class StringValue
    {
        public const string NonAvailable = "N/A";
        public const string PlaceholderValue = "{value}";
    }

    public static class ColorValue
    {
        /// <summary>
        /// A Color cannot be const, so this is a static readonly field, set at run time and read
        /// from here by its users.
        /// </summary>
        public static readonly Color DefaultHSVColor = new(0.5f, 0.25f, 0.25f, 0.5f);
    }

    public static class UpgradeValue
    {
        public const float BaseHp = 50;
        public const float HpStepPercent = 0.1f;
        public const float BaseAttack = 10;
        public const float AttackStepPercent = 0.1f;
        public const float StatsFactor = 0.1f;

        /// <summary>Added to the attack before the stats score is formed.</summary>
        public const float Virtual_Atk = 5;
    }

    /// <summary>In seconds.</summary>
    public static class CollideValue
    {
        public const float ReceiveCollisionForceCooldown = 0.06f;
        public const float ImpactDamageCooldown = 0.5f;
        public const float ContinuousDamageCooldown = 0.2f;
        public const float ContinuousTriggerDamageCooldown = 0.4f;
    }

    public static class PvPValue
    {
        /// <summary>In seconds.</summary>
        public const float StartMatchCountdownTime = 2;
    }

    /// <summary>Where currency was earned or spent. The caller fills in what stands in braces.</summary>
    public static class ResourceItemId
    {
        public const string MainScreen = "Main screen";
        public const string PvPChooseArena = "PvP Choose Arena";
        public const string GetX2Money = "Get x2 money";
        public const string GetBackMoney = "Get back money";
        public const string Exchange = "Exchange";
        /// <summary>
        /// The whole text is a slot, so nothing of it is left once filled; in the arena texts below
        /// only the first word is replaced, and an arena called Ice gives "Ice Victory".
        /// </summary>
        public const string MoneyPack = "{MoneyPack}";
        public const string GemPack = "{GemPack}";
        public const string PvPVictory = "{ArenaType} Victory";
        public const string PvPLose = "{ArenaType} Lose";
        public const string PvPEnterFee = "{ArenaType} Enter Fee";
        public const string PvPBox = "PvP box";
        public const string IAPBox = "IAP box";
        /// <summary>
        /// Spacing and capitals differ between these texts, so refer to the constant instead of
        /// retyping it.
        /// </summary>
        public const string FreeBox = "FreeBox";
        public const string TrophyReward = "Reward";
        public const string CharacterUpgrade = "Character Upgrade";
        public const string GearUpgrade = "Gear Upgrade";

        /// <summary>
        /// Constants are static fields, so GetValue needs no instance. A new public constant is
        /// listed without further work, but each public field here must be a string or the cast
        /// throws. Texts with braces come back unfilled.
        /// </summary>
        public static List<string> GetAllItemIds() =>
            [.. typeof(ResourceItemId).GetFields().Select(id => (string)id.GetValue(null)!)];
    }
}
