using Raylib_cs;

namespace Sparkpit.Desktop;

/// <summary>Feeds the window's mouse and keys to the engine.</summary>
internal sealed class WindowInput(InputState input)
{
    private static readonly (Key Key, KeyboardKey Code)[] s_keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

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

        FeedKeys();
        while (Raylib.GetCharPressed() is not 0 and var character)
        {
            input.Type(char.ConvertFromUtf32(character));
        }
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

    private void FeedKeys()
    {
        // The queue also holds keys that went down and up again since the last poll, once for each strike.
        _keysStruck.Clear();
        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            _keysStruck.Add((KeyboardKey)code);
        }

        foreach (var (key, code) in s_keys)
        {
            var strikes = _keysStruck.Count(struck => struck == code);
            if (strikes == 0 && key is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(code))
            {
                strikes = 1;
            }

            for (var strike = 0; strike < strikes; strike++)
            {
                if (strike > 0)
                {
                    input.ReleaseKey(key);
                }

                _keysHeld.Add(key);
                input.PressKey(key);
            }

            if (!Raylib.IsKeyDown(code) && _keysHeld.Remove(key))
            {
                input.ReleaseKey(key);
            }
        }
    }
}
