/*
 * Fills a label's placeholder from a variable and refits the width after each write. OnWake
 * captures the authored text before OnEnable subscribes and pushes the first value. Subclasses
 * turn the value into a string in OnValueChanged and hand it to Write.
 */
namespace Sparkpit.Toolkit;

/// <summary>While enabled, keeps the "{value}" of a label's authored text in step with a variable.</summary>
public abstract class ValueTextUI<T> : Component
{
    [Authored] public TextAdapter m_TextAdapter = new();
    [Authored] public Variable<T> m_ValueVariable = null!;
    [Authored] public SizeFitter? m_ContentSizeFitter;
    [Authored] public CultureTextFormatConfig? m_TextFormatConfig;

    protected override void OnWake()
    {
        m_ContentSizeFitter ??= Entity.Get<SizeFitter>();
        m_TextAdapter.Init();
    }

    protected override void OnEnable()
    {
        m_ValueVariable.onValueChanged += OnValueChanged;
        // Changes made while disabled were not heard, so the present value is written at once.
        OnValueChanged(new ValueDataChanged<T>(m_ValueVariable.initialValue, m_ValueVariable.value));
    }

    protected override void OnDisable() => m_ValueVariable.onValueChanged -= OnValueChanged;

    protected abstract void OnValueChanged(ValueDataChanged<T> data);

    protected void Write(string value)
    {
        m_TextAdapter.SetText(m_TextAdapter.blueprintText.Replace(Const.StringValue.PlaceholderValue, value));
        m_ContentSizeFitter?.Fit(Axis.Horizontal);
    }
}
