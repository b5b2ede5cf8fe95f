using Raylib_cs;

namespace Sparkpit.Desktop;

/// <summary>Feeds the window's mouse and keys to the engine.</summary>
internal sealed class WindowInput(InputState input)
{
    private static readonly (Key Key, KeyboardKey Code)[] s_keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private readonly HashSet<Key> _keysHeld = [];
    private readonly HashSet<KeyboardKey> _keysStruck = [];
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
        // The queue also holds keys that went down and up again since the last poll.
        _keysStruck.Clear();
        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            _keysStruck.Add((KeyboardKey)code);
        }

        foreach (var (key, code) in s_keys)
        {
            if (_keysStruck.Contains(code) || (key is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(code)))
            {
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
