/*
 * Keeps the icon pool and the list of running flights that Emission objects work from.
 * CreateEmission only builds a flight; the caller attaches handlers and starts it. The flight then
 * adds itself to InFlight, borrows icons with TakeIcon and gives each back with ReturnIcon when it
 * lands. OnWake must have built the pool before an icon is taken.
 */
using Nimbrel.Utils;

namespace Sparkpit.Items;

/// <summary>Owns the pooled icons that fly to the counters, and makes their flights.</summary>
public class CurrencyIconsEmitter : Component
{
    private static readonly Vector3 s_outOfView = new(0, 100_000, 0);

    [Authored] public Template<Image> iconTemplate = null!;

    /// <summary>The invisible marker that turns a screen point into a position under this emitter.</summary>
    [Authored] public Template<UiEntity> baseSrcDes = null!;
    [Authored] public CurrencyDictionarySO currencySODictionary = null!;
    [Authored] public int poolPrewarmAmount = 10;
    [Authored] public CurrencyEmitterConfigSO currencyEmitterConfigSO = null!;

    private ObjectPooling<UiEntity> imagePooling = null!;

    public CurrencyDictionarySO CurrencySODictionary => currencySODictionary;

    internal List<Emission> InFlight { get; } = [];

    /// <summary>
    /// A float as the fourth argument is an amount of currency, which the configured curve turns
    /// into a number of icons. An int picks the other overload and is the number of icons itself.
    /// </summary>
    public Emission CreateEmission(CurrencyType currencyType, Vector3 from, Vector3 to, float currencyAmount) =>
        CreateEmission(currencyType, from, to, currencyEmitterConfigSO.GetIconAmount(currencyType, currencyAmount));

    /// <summary>What is left out comes from the configuration.</summary>
    public Emission CreateEmission(
        CurrencyType currencyType, Vector3 from, Vector3 to, int iconAmount,
        float? emitDuration = null, float? moveDuration = null, float? startRadius = null, float? endRadius = null) =>
        new(this, currencyType, from, to, iconAmount)
        {
            emitDuration = emitDuration ?? currencyEmitterConfigSO.emitDuration,
            moveDuration = moveDuration ?? currencyEmitterConfigSO.moveDuration,
            startRadius = startRadius ?? currencyEmitterConfigSO.startRadius,
            endRadius = endRadius ?? currencyEmitterConfigSO.endRadius,
        };

    internal UiEntity TakeIcon(CurrencyType currencyType, Vector2 position)
    {
        var icon = imagePooling.Get();
        icon.Require<Image>().Sprite = currencySODictionary[currencyType]!.emittedIcon;
        icon.AnchoredPosition = position;
        // Sprite and position are set first, so a reused icon does not appear with the look or
        // place of its last flight.
        icon.Active = true;
        return icon;
    }

    internal void ReturnIcon(UiEntity icon)
    {
        icon.Active = false;
        imagePooling.Add(icon);
    }

    protected override void OnWake() => imagePooling = new ObjectPooling<UiEntity>(CreateIcon, icon => icon.Destroy())
    {
        PregenerateOffset = poolPrewarmAmount,
    };

    /// <summary>
    /// End takes the flight out of InFlight, so the loop runs over a copy of the list.
    /// </summary>
    protected override void OnDestroy() => InFlight.ToList().ForEach(emission => emission.End());

    private UiEntity CreateIcon()
    {
        var icon = iconTemplate.Instantiate(Entity).Rect;
        // A new icon is not switched off here, so it waits far out of sight until TakeIcon places
        // it.
        icon.Position = s_outOfView;
        return icon;
    }
}
