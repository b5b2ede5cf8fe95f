/*
 * Gives callers one way to read and write a label, whichever of the two authored fields holds it.
 * m_TextType picks the field, and every access through GetText or SetText first tries Init until a
 * label has been found. Init stores the label's text as the blueprint, which later writes leave
 * alone. Without a label, reads give null and writes do nothing.
 */
namespace Veyland.GUI;

/// <summary>
/// Writes into a label and remembers its authored text, the blueprint, so that placeholders can be filled again and again.
/// </summary>
public sealed class TextAdapter
{
    [Authored] public TextType m_TextType;
    [Authored] public Label? m_TextBuiltIn;
    [Authored] public Label? m_TextRich;

    private string m_BlueprintText = "";

    public TextAdapter()
    {
    }

    public TextAdapter(Label text)
        : this(TextType.RichText, text)
    {
    }

    public TextAdapter(TextType textType, Graphic? text)
    {
        m_TextType = textType;
        // A graphic that is not a Label becomes null here, which leaves the adapter uninitialized.
        m_TextBuiltIn = textType == TextType.BuildIn ? text as Label : null;
        m_TextRich = textType == TextType.RichText ? text as Label : null;
        Init();
    }

    public enum TextType
    {
        None,
        BuildIn,
        RichText,
    }

    public bool isInitialized { get; private set; }

    public string? text
    {
        get => GetText();
        set => SetText(value);
    }

    /// <summary>
    /// An empty blueprint counts as not yet taken, so it is read from the label again.
    /// </summary>
    public string blueprintText => m_BlueprintText.Length > 0 ? m_BlueprintText : m_BlueprintText = GetText() ?? "";

    public Entity? Entity => GetAdapteeText()?.Entity;

    /// <summary>Takes the label's present text as the blueprint. The first read or write does so by itself.</summary>
    public void Init()
    {
        if (GetAdapteeText() is { } label)
        {
            // Running this after a write makes the filled text the blueprint, and its placeholders
            // are lost.
            m_BlueprintText = label.Text;
            isInitialized = true;
        }
    }

    public string? GetText() => BoundLabel()?.Text;

    public void SetText(string? text) => BoundLabel()?.Text = text ?? "";

    public Label? GetAdapteeText() => m_TextType switch
    {
        TextType.BuildIn => m_TextBuiltIn,
        TextType.RichText => m_TextRich,
        _ => null,
    };

    public T? GetAdapteeText<T>()
        where T : Graphic
    {
        // Only Label itself passes; asking for the base type Graphic logs the error and returns
        // null.
        if (typeof(T) == typeof(Label))
        {
            return GetAdapteeText() as T;
        }

        Log.Error($"Type mismatch exception {typeof(T).FullName}");
        return null;
    }

    private Label? BoundLabel()
    {
        if (!isInitialized)
        {
            Init();
        }

        return GetAdapteeText();
    }
}
