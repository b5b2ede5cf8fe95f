using Raylib_cs;

namespace Sparkpit.Desktop;

/// <summary>Feeds the window's mouse and keys to the engine.</summary>
internal sealed class WindowInput(InputState input)
{
    private static readonly (Key Key, KeyboardKey Code)[] s_keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private static readonly Dictionary<KeyboardKey, Key> s_byCode = s_keys.ToDictionary(pair => pair.Code, pair => pair.Key);

    private readonly HashSet<Key> _keysHeld = [];
    private readonly List<KeyboardKey> _keysStruck = [];
    private Vector2 _pointer = Vector2.NaN;
    private bool _pointerHeld;

    public void Poll()
    {
        foreach (var (position, isDown) in X11Clicks.Peek())
        {
            FeedPointer(position, isDown);
        }

        Raylib.PollInputEvents();
        FeedPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
        {
            input.TurnWheel(notches);
        }

        FeedKeysAndText();
    }

    private void FeedPointer(Vector2 position, bool isDown)
    {
        if (position != _pointer)
        {
            _pointer = position;
            input.MovePointer(GameWindow.ToPicture(position));
        }

        if (isDown && !_pointerHeld)
        {
            input.PressPointer();
        }
        else if (!isDown && _pointerHeld)
        {
            input.ReleasePointer();
        }

        _pointerHeld = isDown;
    }

    /// <summary>
    /// In the order struck: the window keeps one queue of keys and another of the letters that they typed, so each key
    /// that types is fed with the next letter. The key queue also holds keys that went down and up again since the last
    /// poll, once for each strike.
    /// </summary>
    private void FeedKeysAndText()
    {
        _keysStruck.Clear();
        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            _keysStruck.Add((KeyboardKey)code);
        }

        var typed = Raylib.GetCharPressed();
        foreach (var code in _keysStruck)
        {
            if (s_byCode.TryGetValue(code, out var key))
            {
                Strike(key);
            }

            if (typed != 0 && Types(code))
            {
                input.Type(char.ConvertFromUtf32(typed));
                typed = Raylib.GetCharPressed();
            }
        }

        // Letters from an input method, and those that a held key repeats, come without keys.
        for (; typed != 0; typed = Raylib.GetCharPressed())
        {
            input.Type(char.ConvertFromUtf32(typed));
        }

        foreach (var (key, code) in s_keys)
        {
            if (key is Key.Backspace or Key.Delete && !_keysStruck.Contains(code) && Raylib.IsKeyPressedRepeat(code))
            {
                Strike(key);
            }

            if (!Raylib.IsKeyDown(code) && _keysHeld.Remove(key))
            {
                input.ReleaseKey(key);
            }
        }
    }

    /// <summary>A key struck again since the last poll was let go in between.</summary>
    private void Strike(Key key)
    {
        if (!_keysHeld.Add(key))
        {
            input.ReleaseKey(key);
        }

        input.PressKey(key);
    }

    /// <summary>The keys of the main block that give a letter, a digit, a sign or a space, and those of the keypad.</summary>
    private static bool Types(KeyboardKey code) =>
        code is >= KeyboardKey.Space and <= KeyboardKey.Grave or >= KeyboardKey.Kp0 and <= KeyboardKey.KpEqual
            and not KeyboardKey.KpEnter;
}
