namespace Sparkpit.Engine.UI;

/// <summary>
/// One line of editable plain text. A click starts an edit; Enter or a press elsewhere ends it, and Escape undoes and ends it.
/// </summary>
public sealed class TextField : Control, IClickHandler
{
    private const float BlinkSeconds = 1;

    private static readonly PerRun<TextField?> s_focused = new();

    private string _textBeforeEdit = "";
    private int _caret;
    private float _blinkStart;

    /// <summary>The field being edited, if any.</summary>
    public static TextField? Focused => s_focused.Value;

    [Authored] public Label Label { get; set; } = null!;

    /// <summary>A thin bar among the label's children, which blinks during an edit.</summary>
    [Authored] public UiEntity? Caret { get; set; }

    /// <summary>Shown while the field is empty and not being edited.</summary>
    [Authored] public Entity? Placeholder { get; set; }

    /// <summary>Typing stops at this length; 0 for no limit.</summary>
    [Authored] public int CharacterLimit { get; set; }

    /// <summary>Carries the text at the end of an edit. Setting <see cref="Text"/> never raises it.</summary>
    [Authored] public Signal<string> EditEnded { get; set; } = new();

    /// <summary>Changes each typed character, or refuses it with null.</summary>
    public Func<char, char?>? Filter { get; set; }

    public string Text
    {
        get => Label.Text;
        set
        {
            Label.Text = value;
            _caret = Math.Min(_caret, Text.Length);
            Placeholder?.Active = Text.Length == 0 && Focused != this;
        }
    }

    private int BeforeCaret => _caret == 0 ? 0 : _caret - (char.IsLowSurrogate(Text[_caret - 1]) && _caret > 1 ? 2 : 1);

    private int AfterCaret => _caret == Text.Length ? _caret : _caret + (char.IsSurrogatePair(Text, _caret) ? 2 : 1);

    public void OnClick(PointerEvent pointer)
    {
        if (!IsUsable)
        {
            return;
        }

        if (Focused != this)
        {
            Focused?.EndEdit();
            (s_focused.Value, _textBeforeEdit) = (this, Text);
            Placeholder?.Active = false;
        }

        var x = Label.Entity.InverseTransformPoint(pointer.Position.WithZ()).X;
        MoveCaret(Enumerable.Range(0, Text.Length + 1).MinBy(index => Math.Abs(Label.CaretX(index) - x)));
    }

    protected override void OnWake()
    {
        Label.IsPlain = true;
        ShowIdle();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    protected override void OnUpdate()
    {
        if (Focused != this)
        {
            return;
        }

        foreach (var character in Input.TypedText)
        {
            Insert(character);
        }

        ReadEditingKeys();
        Caret?.Active = (Time.RealNow - _blinkStart) % BlinkSeconds < BlinkSeconds / 2;
        Caret?.LocalPosition = Caret.LocalPosition with { X = Label.CaretX(_caret) };
        if (Input.WasPressed(Key.Escape))
        {
            Text = _textBeforeEdit;
        }

        if (Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Enter) || (Input.PointerPressed && !IsPressed) || !IsUsable)
        {
            EndEdit();
        }
    }

    private void Insert(char typed)
    {
        // Half of a surrogate pair must never take the last place.
        var room = CharacterLimit > 0 ? CharacterLimit - Text.Length : int.MaxValue;
        var isOrphan = char.IsLowSurrogate(typed) && (_caret == 0 || !char.IsHighSurrogate(Text[_caret - 1]));
        var fits = room >= (char.IsHighSurrogate(typed) ? 2 : 1) && !isOrphan && !char.IsControl(typed);
        if (fits && (Filter is null ? typed : Filter(typed)) is { } character)
        {
            Text = Text.Insert(_caret, character.ToString());
            MoveCaret(_caret + 1);
        }
    }

    private void ReadEditingKeys()
    {
        if (Input.WasPressed(Key.Backspace))
        {
            Erase(BeforeCaret, _caret);
        }
        else if (Input.WasPressed(Key.Delete))
        {
            Erase(_caret, AfterCaret);
        }
        else if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.Home))
        {
            MoveCaret(Input.WasPressed(Key.Home) ? 0 : BeforeCaret);
        }
        else if (Input.WasPressed(Key.Right) || Input.WasPressed(Key.End))
        {
            MoveCaret(Input.WasPressed(Key.End) ? Text.Length : AfterCaret);
        }
    }

    private void Erase(int from, int to)
    {
        Text = Text[..from] + Text[to..];
        MoveCaret(from);
    }

    private void MoveCaret(int index) => (_caret, _blinkStart) = (index, Time.RealNow);

    private void EndEdit()
    {
        if (Focused == this)
        {
            s_focused.Value = null;
            ShowIdle();
            EditEnded.Raise(Text);
        }
    }

    private void ShowIdle()
    {
        Caret?.Active = false;
        Placeholder?.Active = Text.Length == 0;
    }
}
