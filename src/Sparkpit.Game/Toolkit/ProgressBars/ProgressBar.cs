namespace Veyland.GUI;

/// <summary>Mirrors a progress through a range of ints or floats, animating towards each new value.</summary>
public abstract class ProgressBar : Component
{
    [Authored] public ProgressBarConfig m_Config;
    [Authored] public RangeValueType m_RangeValueType;
    [Authored] public RangeIntProgressSO? m_RangeIntProgressSO;
    [Authored] public RangeFloatProgressSO? m_RangeFloatProgressSO;

    protected RangeProgress<int>? m_MinMaxIntProgress;
    protected RangeProgress<float>? m_MinMaxFloatProgress;

    /// <summary>Which of the two assets feeds the bar when it wakes.</summary>
    public enum RangeValueType
    {
        None,
        Int,
        Float,
    }

    public ProgressBarConfig config
    {
        get => m_Config;
        set => m_Config = value;
    }

    public UiEntity rectTransform => this.Rect;

    public static IEnumerator<Wait> LerpFactor(float duration, Action<float> callback) =>
        CommonCoroutine.LerpFactor(duration, callback);

    public abstract void OnValueChanged(ValueDataChanged<int> data);

    public abstract void OnValueChanged(ValueDataChanged<float> data);

    public virtual void Init(RangeProgress<int> progress)
    {
        Detach();
        m_MinMaxIntProgress = progress;
        progress.onValueChanged += OnValueChanged;
        SetValueImmediately(AsShown(progress.value, progress));
    }

    public virtual void Init(RangeProgress<float> progress)
    {
        Detach();
        m_MinMaxFloatProgress = progress;
        progress.onValueChanged += OnValueChanged;
        SetValueImmediately(AsShown(progress.value, progress));
    }

    public abstract void SetValueImmediately(int value);

    public abstract void SetValueImmediately(float value);

    public abstract void SetValue(int oldValue, int value, float animationDuration);

    public abstract void SetValue(float oldValue, float value, float animationDuration);

    protected override void OnWake()
    {
        if (m_RangeValueType == RangeValueType.Int && m_RangeIntProgressSO is not null)
        {
            Init(m_RangeIntProgressSO.rangeProgress);
        }
        else if (m_RangeValueType == RangeValueType.Float && m_RangeFloatProgressSO is not null)
        {
            Init(m_RangeFloatProgressSO.rangeProgress);
        }

        Entity.Active = m_Config.showByDefault;
    }

    protected override void OnDestroy() => Detach();

    protected T AsShown<T>(T value, RangeProgress<T> progress)
        where T : struct, INumber<T> => m_Config.inverseValue ? progress.maxValue - value : value;

    private void Detach()
    {
        m_MinMaxIntProgress?.onValueChanged -= OnValueChanged;
        m_MinMaxFloatProgress?.onValueChanged -= OnValueChanged;
        (m_MinMaxIntProgress, m_MinMaxFloatProgress) = (null, null);
    }

    /// <param name="showByDefault">The bar's entity is deactivated when it wakes unless this is set.</param>
    /// <param name="modifiedAnimationDuration">Scales the animation time by the progress fraction.</param>
    /// <param name="inverseAnimationDuration">Scales it by the fraction that remains instead.</param>
    /// <param name="inverseValue">Shows the maximum minus the value.</param>
    /// <param name="animationDuration">In scaled seconds.</param>
    public record struct ProgressBarConfig(
        bool showByDefault,
        bool modifiedAnimationDuration = false,
        bool inverseAnimationDuration = false,
        bool inverseValue = false,
        float animationDuration = 0);
}
