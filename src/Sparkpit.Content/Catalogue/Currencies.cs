/*
 * Defines the three currencies and the objects that send their icons flying. The private Define
 * fills a CurrencySO, ByType finds it by its CurrencyType, and NewManager hands that table, the
 * Flight settings and the two templates to the emitter. A new currency therefore needs a property,
 * an entry in ByType and a curve in Flight.
 */
using System.Runtime.CompilerServices;
using Sparkpit.Content.Art;

namespace Sparkpit.Content.Catalogue;

/// <summary>Coins, gems and medals, and how their icons fly to the counters.</summary>
public static class Currencies
{
    /// <summary>Above every screen and popup, below only the message box and the simulated services.</summary>
    private const int FlyingIconOrder = 20_000;

    /// <summary>The starting balance pays for the tutorial's upgrade.</summary>
    public static CurrencySO Coins => Define(CurrencyType.Standard, "Currency_Standard", start: 100, Icons.Coin);

    public static CurrencySO Gems => Define(CurrencyType.Premium, "Currency_Premium", start: 30, Icons.Gem);

    public static CurrencySO Medals => Define(CurrencyType.Medal, "Currency_Medal", start: 0, Icons.Medal);

    public static CurrencyDictionarySO ByType => Assets.Define<CurrencyDictionarySO>(table => table.m_InitialValue = new()
    {
        [CurrencyType.Standard] = Coins,
        [CurrencyType.Premium] = Gems,
        [CurrencyType.Medal] = Medals,
    });

    public static CurrencyEmitterConfigSO Flight => Assets.Define<CurrencyEmitterConfigSO>(config =>
    {
        config.startRadius = 190;
        // The pairs run from an amount gained to a number of icons, so large gains do not flood
        // the screen. On a straight line between points, 55 coins lie halfway from 10 to 100 and
        // give 8.5, halfway from 5 to 12.
        config.currencyIconAmountCurve = new()
        {
            [CurrencyType.Standard] = Curve.Linear((1, 1), (10, 5), (100, 12), (1000, 24)),
            [CurrencyType.Premium] = Curve.Linear((1, 1), (8, 8), (100, 18)),
            [CurrencyType.Medal] = Curve.Linear((1, 1), (5, 5), (40, 10)),
        };
    });

    public static Template<Image> FlyingIcon => Template.Define(() =>
        new UiEntity("Flying icon") { SizeDelta = new Vector2(96) }.Add(new Image { Sprite = Icons.Coin }));

    public static Template<UiEntity> FlightMarker => Template.Define(() => new UiEntity("Flight marker"));

    /// <summary>The kept-alive manager, with the canvas that its icons fly on.</summary>
    public static Entity NewManager()
    {
        var root = new UiEntity(nameof(CurrencyManager));
        root.Add(new Canvas { SortingOrder = FlyingIconOrder });
        var emitter = root.Add(new CurrencyIconsEmitter
        {
            iconTemplate = FlyingIcon,
            baseSrcDes = FlightMarker,
            currencySODictionary = ByType,
            currencyEmitterConfigSO = Flight,
        });
        // Comes after the emitter because it needs the instance that Add returned.
        root.Add(new CurrencyManager { currencyIconsEmitter = emitter });
        return root;
    }

    /// <summary>
    /// The asset takes its name from the calling property, such as Coins, while the key is passed
    /// separately; renaming the property changes the first and not the second.
    /// </summary>
    private static CurrencySO Define(
        CurrencyType type, string key, float start, Sprite icon, [CallerMemberName] string name = "") =>
        Assets.Define<CurrencySO>(name, currency =>
        {
            currency.m_Key = key;
            currency.m_InitialValue = start;
            currency.currencyType = type;
            currency.icon = currency.emittedIcon = icon;
            // The icon needs at least one inline name, or this index fails.
            currency.spriteAssetID = icon.InlineNames[0];
        });
}
