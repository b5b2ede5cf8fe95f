namespace Sparkpit.Items;

/// <summary>
/// Reaches the currencies by type, and flies icons to their counters. Points are positions on the emitter's canvas.
/// </summary>
public class CurrencyManager : Singleton<CurrencyManager>
{
    [Authored] public CurrencyIconsEmitter currencyIconsEmitter = null!;

    public virtual CurrencySO this[CurrencyType currencyType] => GetCurrencySO(currencyType);

    public virtual CurrencySO GetCurrencySO(CurrencyType currencyType) => GetCurrencyDictionarySO()[currencyType]!;

    public virtual CurrencyDictionarySO GetCurrencyDictionarySO() => currencyIconsEmitter.CurrencySODictionary;

    public virtual CurrencyEmitterConfigSO GetEmitterConfigSO() => currencyIconsEmitter.currencyEmitterConfigSO;

    public virtual bool IsAffordable(CurrencyType currencyType, float amount) => this[currencyType].IsAffordable(amount);

    public virtual void Acquire(CurrencyType currencyType, float amount, ResourceLocation location, string itemId) =>
        this[currencyType].Acquire(amount, location, itemId);

    public virtual void AcquireWithoutLogEvent(CurrencyType currencyType, float amount) =>
        this[currencyType].AcquireWithoutLogEvent(amount);

    public virtual bool Spend(CurrencyType currencyType, float amount, ResourceLocation location, string itemId) =>
        this[currencyType].Spend(amount, location, itemId);

    public virtual bool SpendWithoutLogEvent(CurrencyType currencyType, float amount) =>
        this[currencyType].SpendWithoutLogEvent(amount);

    /// <summary>The balance is stored at once; only the counter waits for the icons.</summary>
    public virtual void AcquireWithAnimation(
        CurrencyType currencyType, float amount, ResourceLocation location, string itemId, Vector3 from, Action? callback = null)
    {
        Acquire(currencyType, amount, location, itemId);
        PlayAcquireAnimation(currencyType, amount, from, callback);
    }

    /// <summary>
    /// Hides an amount that is already in the balance from its counter, and uncovers a share as each icon lands.
    /// </summary>
    public virtual void PlayAcquireAnimation(
        CurrencyType currencyType, float amountOfCurrency, Vector3 from, Action? callback = null)
    {
        var hidden = new HiddenAmount(this[currencyType]);
        var emission =
            PrepareAnimation(currencyType, amountOfCurrency, from, CounterOf(currencyType, from), hidden.Hide, hidden.Uncover);
        emission.Ended += hidden.UncoverRest;
        emission.OnAllMoveComplete(callback);
        emission.RadiateEmit();
    }

    public virtual void PlayAcquireAnimation(
        CurrencyType currencyType, float amountOfCurrency, Vector3 from,
        Action? callback, Action<float>? onStartEmission, Action<float>? onEachMoveComplete) =>
        PlayAcquireAnimation(
            currencyType, amountOfCurrency, from, CounterOf(currencyType, from), callback, onStartEmission, onEachMoveComplete);

    /// <summary>The start hook gets the whole amount, the landing hook one icon's share of it.</summary>
    public virtual void PlayAcquireAnimation(
        CurrencyType currencyType, float amountOfCurrency, Vector3 from, Vector3 to,
        Action? callback, Action<float>? onStartEmission, Action<float>? onEachMoveComplete)
    {
        var emission = PrepareAnimation(currencyType, amountOfCurrency, from, to, onStartEmission, onEachMoveComplete);
        emission.OnAllMoveComplete(callback);
        emission.RadiateEmit();
    }

    public virtual Emission CreateEmission(
        CurrencyType currencyType, float amountOfCurrency, Vector3 from, Vector3 to,
        float? emitDuration = null, float? moveDuration = null, float? startRadius = null, float? endRadius = null) =>
        CreateEmission(
            currencyType, GetEmitterConfigSO().GetIconAmount(currencyType, amountOfCurrency), from, to,
            emitDuration, moveDuration, startRadius, endRadius);

    /// <summary>An emission, not yet started, whose icons are heard and felt as they land.</summary>
    public virtual Emission CreateEmission(
        CurrencyType currencyType, int iconAmount, Vector3 from, Vector3 to,
        float? emitDuration = null, float? moveDuration = null, float? startRadius = null, float? endRadius = null)
    {
        var emission = currencyIconsEmitter.CreateEmission(
            currencyType, from, to, iconAmount, emitDuration, moveDuration, startRadius, endRadius);
        emission.OnEachMoveComplete(() => PlayLandingFeedback(currencyType));
        return emission;
    }

    /// <summary>
    /// Without a counter bar on screen the icons fall back where they came from, so that the callback still comes.
    /// </summary>
    private static Vector3 CounterOf(CurrencyType currencyType, Vector3 from) =>
        MainCurrencyUI.Instance?.GetIconPostion(currencyType) ?? from;

    private static void PlayLandingFeedback(CurrencyType currencyType)
    {
        if (currencyType is CurrencyType.Standard or CurrencyType.Premium)
        {
            SoundManager.Instance?.PlaySFX(
                currencyType == CurrencyType.Standard ? GeneralSFX.UIFillUpStandardCurrency : GeneralSFX.UIFillUpPremiumCurrency);
            HapticManager.Instance?.PlayFlashHaptic(HapticTypes.HeavyImpact);
        }
    }

    private Emission PrepareAnimation(
        CurrencyType currencyType, float amount, Vector3 from, Vector3 to, Action<float>? onStart, Action<float>? onLanding)
    {
        var iconAmount = GetEmitterConfigSO().GetIconAmount(currencyType, amount);
        onStart?.Invoke(amount);
        var emission = CreateEmission(currencyType, iconAmount, from, to);
        emission.OnEachMoveComplete(() => onLanding?.Invoke(amount / iconAmount));
        return emission;
    }
}
