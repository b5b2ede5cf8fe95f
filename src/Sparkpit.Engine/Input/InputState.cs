namespace Sparkpit.Engine;

/// <summary>
/// The pointer and the keys, as a host feeds them in. Events queue up and take effect at the start of a frame, no more
/// than one press or release of the pointer in each, and no more than one press of each key, so a click shorter than a
/// frame is still seen as one, and two quick strikes of a key count twice. A frame also ends at the first key that
/// edits rather than types, such as Backspace or End: a text field types a frame's text first and then edits, so what
/// was typed after that key waits for the next frame, and a second such key too.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(EventKind Kind, Vector2 Amount, int Code)> _pending = [];
    private bool _edited;

    private enum EventKind
    {
        PointerMove,
        PointerDown,
        PointerUp,
        Scroll,
        KeyDown,
        KeyUp,
        Character,
    }

    internal Vector2 PointerPosition { get; private set; }

    internal bool PointerHeld { get; private set; }

    internal bool PointerChanged { get; private set; }

    internal float Scroll { get; private set; }

    internal HashSet<Key> KeysHeld { get; } = [];

    internal HashSet<Key> KeysPressed { get; } = [];

    internal string TypedText { get; private set; } = "";

    /// <summary>In pixels from the lower left corner of the display.</summary>
    public void MovePointer(Vector2 position) => _pending.Enqueue((EventKind.PointerMove, position, 0));

    public void PressPointer() => _pending.Enqueue((EventKind.PointerDown, default, 0));

    public void ReleasePointer() => _pending.Enqueue((EventKind.PointerUp, default, 0));

    /// <summary>In notches; positive is away from the user.</summary>
    public void TurnWheel(float notches) => _pending.Enqueue((EventKind.Scroll, new Vector2(0, notches), 0));

    public void PressKey(Key key) => _pending.Enqueue((EventKind.KeyDown, default, (int)key));

    public void ReleaseKey(Key key) => _pending.Enqueue((EventKind.KeyUp, default, (int)key));

    public void Type(string text)
    {
        foreach (var character in text)
        {
            _pending.Enqueue((EventKind.Character, default, character));
        }
    }

    internal void BeginFrame()
    {
        (PointerChanged, Scroll, TypedText, _edited) = (false, 0, "", false);
        KeysPressed.Clear();
        while (!PointerChanged && _pending.TryPeek(out var next) && !WaitsForNextFrame(next.Kind, next.Code))
        {
            _pending.Dequeue();
            Apply(next.Kind, next.Amount, next.Code);
            _edited |= next.Kind == EventKind.KeyDown && !Types((Key)next.Code);
        }
    }

    private static bool Types(Key key) => key is >= Key.A and <= Key.Z or Key.Space;

    private bool WaitsForNextFrame(EventKind kind, int code) => kind switch
    {
        EventKind.KeyDown => KeysPressed.Contains((Key)code) || (_edited && !Types((Key)code)),
        EventKind.Character => _edited,
        _ => false,
    };

    private void Apply(EventKind kind, Vector2 amount, int code)
    {
        switch (kind)
        {
            case EventKind.PointerMove:
                PointerPosition = amount;
                break;
            case EventKind.PointerDown or EventKind.PointerUp:
                PointerChanged = PointerHeld != (kind == EventKind.PointerDown);
                PointerHeld = kind == EventKind.PointerDown;
                break;
            case EventKind.Scroll:
                Scroll += amount.Y;
                break;
            case EventKind.KeyDown:
                KeysHeld.Add((Key)code);
                KeysPressed.Add((Key)code);
                break;
            case EventKind.KeyUp:
                KeysHeld.Remove((Key)code);
                break;
            case EventKind.Character:
                TypedText += (char)code;
                break;
        }
    }
}
