using Sparkpit.Desktop;

namespace Sparkpit.Pilot;

/// <summary>
/// Taps, drags, scrolls, types, resizes, looks away, puts the game away and restarts at random, and makes sure that
/// wherever it goes there is a way home. A place it reaches has one once the monkey is back on the main screen; until then,
/// it looks for the way before it restarts, at the end, and once it has been away for two minutes.
/// </summary>
public sealed class Monkey(PilotRun run)
{
    private const float LongestAway = 120, LongestWayHome = 400, MostNotches = 3;
    private const int SmallestWidth = 180, SmallestHeight = 320, LargestWidth = 1400, LargestHeight = 2000;
    private const int PlacesTold = 6;

    private static readonly Key[] s_keys = Enum.GetValues<Key>();

    private readonly Random _dice = new(run.Seed);

    // The last places it came through since it left the main screen, to say how it reached a dead end.
    private readonly List<string> _route = [];
    private readonly HashSet<string> _places = [];
    private double _leftHomeAt;

    public int Taps { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>The different places it has reached away from the main screen.</summary>
    public int Places => _places.Count;

    /// <summary>The times it has had to look for the way home.</summary>
    public int Searches { get; private set; }

    /// <summary>Where it was, each time that no tapping and waiting led back to the main screen.</summary>
    public List<string> DeadEnds { get; } = [];

    private static bool IsAtMainScreen => Matches.IsHome && Sight.FindButton(Matches.DuelButton) is not null;

    /// <summary>The scene, and the screens and popups whose buttons a player can press there.</summary>
    private static string Place => $"{Scenes.Active.Name} [{string.Join(", ", Sight.Buttons()
        .Select(button => string.Join('/', $"{button.Entity}".Split('/').Take(2))).Distinct().Order())}]";

    private Vector2 AnyPixel => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Display.Size;

    /// <param name="seconds">Of game time.</param>
    public void Play(float seconds)
    {
        var end = run.Elapsed + seconds;
        while (run.Elapsed < end)
        {
            DoAnything();
            run.Wait(_dice.Next(4) == 0 ? _dice.NextSingle() * 1.5f : _dice.NextSingle() * 0.15f);
            NoteWhereItIs();
            if (_route.Count > 0 && run.Elapsed - _leftHomeAt > LongestAway)
            {
                FindTheWayHome();
            }
        }

        FindTheWayHome();
    }

    private void DoAnything()
    {
        switch (_dice.Next(1000))
        {
            case < 560:
                TapAButton();
                break;
            case < 680:
                Tap(AnyPixel);
                break;
            case < 800:
                run.Drag(AnyPixel, AnyPixel, _dice.NextSingle());
                break;
            case < 840:
                TurnTheWheel();
                break;
            case < 930:
                run.Strike(s_keys[_dice.Next(s_keys.Length)], _dice.NextSingle());
                break;
            case < 950:
                run.Type(_dice.GetString("ab Z9<>/{}%\\\"机", _dice.Next(1, 12)));
                break;
            case < 960:
                Resize();
                break;
            case < 975:
                LookAway();
                break;
            case < 997:
                PutAway();
                break;
            default:
                Restart();
                break;
        }
    }

    private void TapAButton()
    {
        var buttons = Sight.Buttons().ToList();
        Tap(buttons.Count > 0 ? Sight.RequirePointOn(buttons[_dice.Next(buttons.Count)].Entity) : AnyPixel);
    }

    private void Tap(Vector2 pixel)
    {
        Taps++;
        run.Tap(pixel);
    }

    /// <summary>Over a list, more often than not; in notches or, as a touchpad gives them, in parts of one.</summary>
    private void TurnTheWheel()
    {
        var lists = Scenes.FindAll<ScrollView>().Select(list => Sight.PointOn(list.Entity)).OfType<Vector2>().ToList();
        run.Host.Input.MovePointer(lists.Count > 0 && _dice.Next(3) > 0 ? lists[_dice.Next(lists.Count)] : AnyPixel);
        var notches = (_dice.NextSingle() * 2 - 1) * MostNotches;
        run.Host.Input.TurnWheel(_dice.Next(2) == 0 ? MathF.Round(notches, MidpointRounding.AwayFromZero) : notches);
        run.Step();
    }

    /// <summary>
    /// Drags the window's edge to a new size over a few frames, drawn if there is a window; the picture keeps its shape.
    /// </summary>
    private void Resize()
    {
        var (from, to) = (run.Host.DisplaySize, new Vector2(
            _dice.Next(SmallestWidth, LargestWidth + 1), _dice.Next(SmallestHeight, LargestHeight + 1)));
        for (int frame = 1, frames = _dice.Next(1, 20); frame <= frames; frame++)
        {
            run.Host.DisplaySize = GameView.PictureSizeIn(Vector2.Round(Vector2.Lerp(from, to, (float)frame / frames)));
            run.Step();
            run.View?.Draw();
        }
    }

    /// <summary>Another window has the keyboard for a while, and the game runs on.</summary>
    private void LookAway()
    {
        run.Host.Window.Follow(focused: false, minimised: false);
        run.Wait(_dice.NextSingle() * 3);
        run.Host.Window.Follow(focused: true, minimised: false);
    }

    /// <summary>
    /// Minimises the window, which runs no frames meanwhile. The clock mostly moves on, but is sometimes set back.
    /// </summary>
    private void PutAway()
    {
        run.Host.Window.Follow(focused: false, minimised: true);
        run.Host.Clock.Advance(TimeSpan.FromMinutes(_dice.Next(-60, 600)));
        run.Host.Window.Follow(focused: true, minimised: false);
    }

    /// <summary>From the main screen only, so that a dead end is not quit before it is found.</summary>
    private void Restart()
    {
        if (FindTheWayHome())
        {
            StartAgain();
        }
    }

    private void StartAgain()
    {
        Restarts++;
        run.Restart();
        _route.Clear();
    }

    private void NoteWhereItIs()
    {
        if (IsAtMainScreen)
        {
            _route.Clear();
            return;
        }

        if (_route.Count == 0)
        {
            _leftHomeAt = run.Elapsed;
        }

        if (Place is var place && _route.LastOrDefault() != place)
        {
            _places.Add(place);
            _route.Add(place);
            _route.RemoveRange(0, Math.Max(0, _route.Count - PlacesTold));
        }
    }

    /// <summary>
    /// Keeps trying whichever button it has tried least. False at a dead end, which it notes before it starts the game again.
    /// </summary>
    private bool FindTheWayHome()
    {
        NoteWhereItIs();
        Searches += IsAtMainScreen ? 0 : 1;
        var (tries, route) = (new Dictionary<string, int>(), string.Join(" > ", _route));
        for (var deadline = run.Elapsed + LongestWayHome; !IsAtMainScreen; run.Wait(0.3f))
        {
            if (run.Elapsed > deadline)
            {
                var mostTried = tries.OrderByDescending(entry => entry.Value).Take(20).Select(entry => entry.Key.Split('/')[^1]);
                DeadEnds.Add($"{route}, trying: {string.Join(", ", mostTried)}");
                run.Shoot($"dead-end-{DeadEnds.Count}");
                StartAgain();
                return false;
            }

            if (_dice.Next(8) == 0)
            {
                run.Drag(AnyPixel, AnyPixel);
            }

            if (Sight.Buttons().MinBy(button => tries.GetValueOrDefault($"{button.Entity}") + _dice.NextSingle()) is { } next)
            {
                tries[$"{next.Entity}"] = tries.GetValueOrDefault($"{next.Entity}") + 1;
                Tap(Sight.RequirePointOn(next.Entity));
            }
        }

        _route.Clear();
        return true;
    }
}
