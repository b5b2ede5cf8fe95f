/*
 * Plays a numbered series of bouts between bots and tallies the results into the report. One
 * FightCard, made from the mode, lineup, stage and seed, opens each bout by its number; the bout
 * is then filmed if pictures were asked for, and finished for its result. With a seat, the same
 * Seat is handed to each bout and adds its own figures at the end.
 */
using System.CommandLine;
using Sparkpit.AI;
using Sparkpit.PvP;

namespace Sparkpit.Pilot;

/// <summary>Lets bots fight bots, and counts what went wrong.</summary>
internal sealed class FightsVerb() : Verb(
    "fights", "Plays bots against bots, over all stages in turn.",
    s_mode, s_count, s_first, s_stage, s_lineup, s_details, s_shots, s_seated)
{
    private const float SecondsBetweenShots = 1;

    /// <summary>
    /// The keys are also the values that --mode accepts, so the lookup in Run finds its entry. This
    /// must stay above s_mode, because static fields are initialised in the order they are written.
    /// </summary>
    private static readonly Dictionary<string, Mode> s_modes =
        new() { ["duel"] = Mode.Normal, ["battle"] = Mode.Battle, ["boss"] = Mode.Boss };

    private static readonly Option<string> s_mode =
        new Option<string>("--mode") { DefaultValueFactory = _ => "duel" }.AcceptOnlyFromAmong([.. s_modes.Keys]);

    private static readonly Option<uint> s_count =
        new("--count") { Description = "How many bouts.", DefaultValueFactory = _ => 10 };
    /// <summary>
    /// Left out, it is 0. With --first 40 --count 3 the bouts are 40, 41 and 42.
    /// </summary>
    private static readonly Option<uint> s_first = new("--first") { Description = "The number of the first, to see one again." };
    private static readonly Option<string> s_stage = new("--stage") { Description = "Only this stage.", HelpName = "NAME" };
    private static readonly Option<Lineup> s_lineup = new("--lineup") { Description = "How the robots are drawn." };
    private static readonly Option<bool> s_details = new("--details") { Description = "Prints each bout, win rates and stages." };
    private static readonly Option<string> s_shots =
        new("--shots") { Description = "Saves a picture a second.", HelpName = "DIR" };

    private static readonly Option<bool> s_seated = new("--seated")
    {
        Description = "Puts the player's cameras and HUD on the first robot, and counts what they show.",
    };

    public override PilotOptions Adjust(ParseResult given, PilotOptions options) =>
        options with
        {
            PictureFolder = given.GetValue(s_shots),
            Game = PilotOptions.BlankGame,

            // A seated run reads where the labels and the view go, frame by frame, as a player would see them.
            Unseen = !given.GetValue(s_seated),
        };

    public override void Run(ParseResult given, PilotRun run, JsonObject report)
    {
        var card = new FightCard(s_modes[given.GetValue(s_mode)!], given.GetValue(s_lineup), given.GetValue(s_stage), run.Seed);
        var log = given.GetValue(s_details) ? Console.Out : TextWriter.Null;
        var seat = given.GetValue(s_seated) ? new Seat() : null;
        List<BoutResult> results = [];
        foreach (var number in Enumerable.Range((int)given.GetValue(s_first), (int)given.GetValue(s_count)))
        {
            var bout = card.Open(run, number, seat);
            if (given.GetValue(s_shots) is not null)
            {
                // Film plays the bout itself, a second at a time, until it is over; Finish then
                // only has the result left to collect. Without pictures, the bout goes straight to
                // Finish.
                Film(run, bout, number, throughSeat: seat is not null);
            }

            results.Add(bout.Finish());
            log.WriteLine($"#{number} {results[^1]}");
        }

        var tally = new Tally(results);
        log.WriteLine(string.Join(Environment.NewLine, ["", .. tally.Tables()]));
        tally.WriteTo(report);
        seat?.Report(report);
        if (card.Lineup == Lineup.Mirror)
        {
            report["hardestWins"] = tally.WinsOf(DifficultyType.Insane);
        }
    }

    private static void Film(PilotRun run, Bout bout, int number, bool throughSeat)
    {
        const float Nearest = 22, PerMetreApart = 3.4f, Pitch = 55;
        var studio = throughSeat ? null : new Studio(floorY: null);
        for (var frame = 0; !bout.IsOver; frame++)
        {
            // Seated, the player's camera already frames the fight, so the picture is taken as it
            // stands and nothing is aimed.
            if (studio is null)
            {
                run.Shoot($"bout{number}-{frame:00}");
                bout.Play(SecondsBetweenShots);
                continue;
            }

            // Wrecks are left out, so the view closes in on the robots still fighting. At least
            // one must be alive, as Aggregate and Max throw on an empty list.
            var places = bout.Robots.Where(robot => !robot.IsDead).Select(robot => robot.GetTargetPoint()).ToList();
            var middle = (places.Aggregate(Vector3.Min) + places.Aggregate(Vector3.Max)) / 2;
            // The middle is that of the box round the robots, and the camera backs off with the
            // farthest of them. Two robots 10 metres apart are each 5 from the middle, which gives
            // 22 + 3.4 × 5 = 39.
            studio.Aim(middle, Nearest + (PerMetreApart * places.Max(place => Vector3.Distance(place, middle))), Pitch);
            run.Shoot($"bout{number}-{frame:00}");
            bout.Play(SecondsBetweenShots);
        }
    }
}
