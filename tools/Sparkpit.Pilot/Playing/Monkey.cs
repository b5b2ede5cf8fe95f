namespace Sparkpit.Pilot;

/// <summary>Taps, drags, types, pauses and restarts at random, and now and then checks that there is still a way home.</summary>
public sealed class Monkey(PilotRun run)
{
    private const float SecondsBetweenChecks = 120, LongestWayHome = 400;

    private static readonly Key[] s_keys = Enum.GetValues<Key>();

    private readonly Random _dice = new(run.Seed);

    public int Taps { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Where it was, each time that no tapping and waiting led back to the main screen.</summary>
    public List<string> DeadEnds { get; } = [];

    private static bool IsAtMainScreen => Matches.IsHome && Sight.FindButton(Matches.DuelButton) is not null;

    private Vector2 AnyPixel => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * Display.Size;

    /// <param name="seconds">Of game time.</param>
    public void Play(float seconds)
    {
        var (end, nextCheck) = (run.Elapsed + seconds, run.Elapsed + SecondsBetweenChecks);
        while (run.Elapsed < end)
        {
            DoAnything();
            run.Wait(_dice.Next(4) == 0 ? _dice.NextSingle() * 1.5f : _dice.NextSingle() * 0.15f);
            if (run.Elapsed >= nextCheck)
            {
                FindTheWayHome();
                nextCheck = run.Elapsed + SecondsBetweenChecks;
            }
        }
    }

    private void DoAnything()
    {
        switch (_dice.Next(1000))
        {
            case < 600:
                TapAButton();
                break;
            case < 720:
                Tap(AnyPixel);
                break;
            case < 860:
                run.Drag(AnyPixel, AnyPixel, _dice.NextSingle());
                break;
            case < 960:
                run.Strike(s_keys[_dice.Next(s_keys.Length)], _dice.NextSingle());
                break;
            case < 980:
                run.Type(_dice.GetString("ab Z9<>/{}%\\\"机", _dice.Next(1, 12)));
                break;
            case < 997:
                LeaveForAWhile();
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

    /// <summary>The clock mostly moves on meanwhile, but is sometimes set back.</summary>
    private void LeaveForAWhile()
    {
        Runtime.NotifyPause(true);
        run.Host.Clock.Advance(TimeSpan.FromMinutes(_dice.Next(-60, 600)));
        Runtime.NotifyPause(false);
    }

    private void Restart()
    {
        Restarts++;
        run.Restart();
    }

    /// <summary>Keeps trying whichever button it has tried least.</summary>
    private void FindTheWayHome()
    {
        var tries = new Dictionary<string, int>();
        for (var deadline = run.Elapsed + LongestWayHome; !IsAtMainScreen; run.Wait(0.3f))
        {
            if (run.Elapsed > deadline)
            {
                var mostTried = tries.OrderByDescending(entry => entry.Value).Take(20).Select(entry => entry.Key.Split('/')[^1]);
                DeadEnds.Add($"{Scenes.Active.Name}, trying: {string.Join(", ", mostTried)}");
                run.Shoot($"dead-end-{DeadEnds.Count}");
                Restart();
                return;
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
    }
}
