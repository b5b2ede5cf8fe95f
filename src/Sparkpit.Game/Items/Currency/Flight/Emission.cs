/*
 * Moves a set number of icons between two points and tells its listeners as they land. Emit,
 * BurstEmit and RadiateEmit all pass through Begin, which sets two markers and registers the
 * flight with the emitter, and an icon finishes in Land. Emit and RadiateEmit give each icon its
 * own tweens, ending with Fly, while BurstEmit moves them together from one routine. Land counts
 * up to the amount, then destroys the markers and calls Complete. Attach handlers and set delays
 * before starting, because an amount of 0 or less completes inside the start call.
 */
namespace Sparkpit.Items;

/// <summary>
/// One flight of a currency's icons from one screen point to another. Start it once, in one of its three modes.
/// </summary>
public sealed class Emission(
    CurrencyIconsEmitter currencyIconsEmitter, CurrencyType currencyType, Vector3 from, Vector3 to, int amount)
{
    /// <summary>
    /// The first icon of a radiating flight still moves out by a tenth of startRadius instead of
    /// staying on the source.
    /// </summary>
    private const float InnermostRing = 0.1f;

    private Vector3 spawnPos;
    private float spawnToFromPosDuration;
    private float startDelay;
    private Action? eachMoveStart;
    private Action? eachMoveComplete;
    private Action? allMoveComplete;
    private UiEntity _source = null!;
    private UiEntity _target = null!;
    private int _landed;

    /// <summary>
    /// Raised once however the flight ends, even if its emitter is destroyed, and before the completion notice.
    /// </summary>
    public event Action? Ended;

    public required float emitDuration { get; init; }

    public required float moveDuration { get; init; }

    public required float startRadius { get; init; }

    public required float endRadius { get; init; }

    /// <summary>
    /// A point closer to zero than about 0.00001 counts as not set.
    /// </summary>
    private bool HasSpawnPosition => spawnPos.LengthSquared() >= 1e-10f;

    /// <summary>
    /// Used directly as an anchored position under the emitter, whereas from and to are converted
    /// by markers.
    /// </summary>
    private Vector2 Spawn => spawnPos.AsVector2();

    public void OnEachMoveStart(Action? action) => eachMoveStart += action;

    public void OnEachMoveComplete(Action? action) => eachMoveComplete += action;

    public void OnAllMoveComplete(Action? action) => allMoveComplete += action;

    public void SetStartDelay(float seconds) => startDelay = seconds;

    public void SetSpawnToFromPosDuration(float seconds) => spawnToFromPosDuration = seconds;

    /// <summary>Where icons appear before they gather at the source. Zero means at the source itself.</summary>
    public void SetSpawnPosition(Vector3 position) => spawnPos = position;

    /// <summary>The icons leave one by one.</summary>
    public void Emit()
    {
        var emitted = 0;
        if (Begin())
        {
            // Begin has turned away amounts of 0 or less, so the division holds. With an
            // emitDuration of 1 and 5 icons, the interval is 0.2 seconds.
            currencyIconsEmitter.StartRoutine(CommonCoroutine.Interval(emitDuration / amount, true, () => emitted >= amount, _ =>
            {
                emitted++;
                EmitOne();
            }));
        }
    }

    /// <summary>The icons leave and land together.</summary>
    public void BurstEmit()
    {
        if (Begin())
        {
            currencyIconsEmitter.StartRoutine(Burst());
        }
    }

    /// <summary>The icons burst into a widening ring, and each flies off in its own time.</summary>
    public void RadiateEmit()
    {
        if (Begin())
        {
            for (var i = 0; i < amount; i++)
            {
                // Spreads the icons evenly from 0 to 1: 5 icons get 0, 0.25, 0.5, 0.75 and 1. A
                // lone icon gets 0 / 1 = 0, where a plain amount - 1 would give 0 / 0.
                Radiate(i / (float)Math.Max(1, amount - 1));
            }
        }
    }

    /// <summary>
    /// Reached through Complete, or straight from the emitter's OnDestroy for a flight cut short,
    /// in which case allMoveComplete is not called.
    /// </summary>
    internal void End()
    {
        currencyIconsEmitter.InFlight.Remove(this);
        Ended?.Invoke();
    }

    private static Vector2 Scatter(UiEntity marker, float radius) => marker.AnchoredPosition + (radius * Rng.InsideUnitCircle);

    private bool Begin()
    {
        if (amount <= 0)
        {
            Complete();
            return false;
        }

        (_source, _target) = (PlaceMarker(from), PlaceMarker(to));
        currencyIconsEmitter.InFlight.Add(this);
        return true;
    }

    /// <summary>
    /// Setting Position here and reading AnchoredPosition later turns the point into the
    /// coordinates that the icons move in.
    /// </summary>
    private UiEntity PlaceMarker(Vector3 position)
    {
        var marker = currencyIconsEmitter.baseSrcDes.Instantiate(currencyIconsEmitter.Entity);
        marker.Position = position;
        return marker;
    }

    private void EmitOne()
    {
        eachMoveStart?.Invoke();
        var start = Scatter(_source, startRadius);
        var icon = currencyIconsEmitter.TakeIcon(currencyType, HasSpawnPosition ? Spawn : start);
        if (HasSpawnPosition)
        {
            icon.TweenAnchoredPosition(start, spawnToFromPosDuration).OnComplete(() => Fly(icon, startDelay));
        }
        else
        {
            Fly(icon, startDelay);
        }
    }

    /// <param name="order">0 for the first icon, 1 for the last.</param>
    private void Radiate(float order)
    {
        var config = currencyIconsEmitter.currencyEmitterConfigSO;
        var delay = Maths.Lerp(config.radiateDelayRange.X, config.radiateDelayRange.Y, order);
        // The wait between the burst and the flight home. A delayToMove of 0.3 with a range of 0
        // to 0.3 gives 0.3 to 0.6 seconds.
        var pause = config.delayToMove + Rng.Range(config.moveDelayRange.X, config.moveDelayRange.Y);
        var (sin, cos) = MathF.SinCos(Rng.Value * MathF.Tau);
        // The ring widens with order: at startRadius 100 the first icon goes 10 units out, one
        // with order 0.5 goes 100 * 0.55 = 55, and the last goes 100, each at a random angle.
        var offset = new Vector2(cos, sin) * startRadius * Maths.Lerp(InnermostRing, 1, order);

        eachMoveStart?.Invoke();
        var icon = currencyIconsEmitter.TakeIcon(currencyType, _source.AnchoredPosition);
        icon.TweenAnchoredPosition(_source.AnchoredPosition + offset, config.radiateDuration)
            .Eased(Ease.CubicOut).Delayed(delay).Unscaled()
            .OnComplete(() => Fly(icon, pause).Eased(Ease.BackIn));
        // The icon starts at initScale and is brought to 1 as it moves out. TakeIcon and
        // ReturnIcon leave the scale alone, so ending at 1 matters for the icon's next flight.
        icon.LocalScale = new Vector3(config.initScale, config.initScale, 1);
        icon.TweenScale(1, config.radiateDuration).Eased(Ease.CubicIn).Delayed(delay).Unscaled();
    }

    /// <summary>
    /// The landing point is drawn once, when this is called. The tween is returned so that Radiate
    /// can change its easing.
    /// </summary>
    private Tween Fly(UiEntity icon, float delay) =>
        icon.TweenAnchoredPosition(
            Scatter(_target, endRadius), moveDuration).Delayed(delay).Unscaled().OnComplete(() => Land(icon));

    private IEnumerator<Wait> Burst()
    {
        List<BurstData> icons = [];
        for (var i = 0; i < amount; i++)
        {
            var start = Scatter(_source, startRadius);
            icons.Add(new BurstData(currencyIconsEmitter.TakeIcon(currencyType, HasSpawnPosition ? Spawn : start), start));
        }

        // Without a spawn position the icons already stand at their start points, so there is
        // nothing to gather.
        if (HasSpawnPosition && spawnToFromPosDuration > 0)
        {
            yield return Wait.For(Slide(icons, spawnToFromPosDuration, (data, t) => Vector2.Lerp(Spawn, data.FromPosition, t)));
        }

        yield return Wait.Seconds(startDelay);
        yield return Wait.For(
            Slide(icons, moveDuration, (data, t) => Vector2.Lerp(data.FromPosition, Scatter(_target, endRadius), t)));
        icons.ForEach(data => Land(data.IconInstance));
    }

    private static IEnumerator<Wait> Slide(List<BurstData> icons, float seconds, Func<BurstData, float, Vector2> position) =>
        CommonCoroutine.LerpFactor(seconds, t =>
        {
            foreach (var data in icons)
            {
                data.IconInstance.AnchoredPosition = position(data, Maths.Clamp01(t));
            }
        });

    /// <summary>
    /// The icon is back in the pool before listeners hear of it, and the last landing is told
    /// before the end of the flight.
    /// </summary>
    private void Land(UiEntity icon)
    {
        currencyIconsEmitter.ReturnIcon(icon);
        eachMoveComplete?.Invoke();
        if (++_landed == amount)
        {
            _source.Destroy();
            _target.Destroy();
            Complete();
        }
    }

    private void Complete()
    {
        End();
        allMoveComplete?.Invoke();
    }

    /// <summary>
    /// FromPosition is where the gathering slide ends and the main one begins, so it is drawn once
    /// and kept with its icon.
    /// </summary>
    private readonly record struct BurstData(UiEntity IconInstance, Vector2 FromPosition);
}
