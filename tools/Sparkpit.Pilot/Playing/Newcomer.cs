/*
 * Plays the tutorial by reacting to what is on screen, not from a fixed script. Finish repeats
 * Advance until the flag for the first match is set, and Advance picks its action from the active
 * scene: fight a bout, unpack a loot box, or tap the button under a visible glove. Progress lives
 * in the game's own flags and scenes; the only state kept here is the picture counter.
 */
using Sparkpit.Content.Startup;

namespace Sparkpit.Pilot;

/// <summary>A player who knows nothing about the game, and so only ever taps where a hand points.</summary>
public sealed class Newcomer(PilotRun run)
{
    private const float Patience = 10, ReactionSeconds = 0.9f;
    private const int MostSteps = 20;

    /// <summary>
    /// Raised before each use, so the first picture is 01. It runs on across scenes, which keeps
    /// the file names in the order of play.
    /// </summary>
    private int _pictures;

    /// <summary>The first real match has been started.</summary>
    public static bool IsDone => TutorialFlags.FTUE_PVP.value;

    /// <summary>The buttons under the tips of the hands in view.</summary>
    public static IEnumerable<Button> PointedAt => Scenes.FindAll<Image>()
        .Where(image => image.Entity.Name == "Glove" && Sight.IsVisible(image.Entity))
        .Select(glove => Canvases.HitTest(glove.Entity.Parent!.Position.XY)?.Entity.GetInParent<Button>())
        .OfType<Button>()
        .Where(Sight.CanPress);

    /// <summary>Plays what is left of the tutorial, up to the tap that starts the first match.</summary>
    public void Finish()
    {
        for (var steps = 0; !IsDone; steps++)
        {
            // IsDone is tested first, so a tutorial that ends on the twentieth step passes; only
            // the need for a twenty-first throws.
            if (steps == MostSteps)
            {
                throw new PilotException($"The tutorial was not over after {MostSteps} steps.");
            }

            Advance();
        }
    }

    /// <summary>Does the one thing that the screen asks for.</summary>
    public void Advance()
    {
        // The active scene's name may match no SceneName yet. Waiting for one that parses keeps
        // the Enum.Parse below from throwing.
        run.WaitUntil(() =>
            Enum.TryParse<SceneName>(Scenes.Active.Name, out var scene) && scene != SceneName.InitializationScene);
        switch (Enum.Parse<SceneName>(Scenes.Active.Name))
        {
            // The continue button tells a finished bout from one still to be fought. Fight returns
            // with the button showing, so the next Advance in this scene falls to the case below.
            case SceneName.FTUE_Fighting when Sight.FindButton(Matches.ContinueButton) is null:
                Fight();
                break;
            case SceneName.FTUE_Fighting:
                run.Tap(Matches.ContinueButton);
                // Returning before the tap has taken effect could let the next step find the same
                // button and tap it again.
                run.WaitUntil(() => TutorialFlags.FTUE_Lootbox.value);
                break;
            case SceneName.FTUE_LootBox:
                Look("pack", after: 2);
                run.UnpackUntil(() => Matches.IsHome);
                break;
            default:
                FollowHand();
                break;
        }
    }

    private void Look(string name, float after)
    {
        run.Wait(after);
        run.Shoot($"{++_pictures:00}-{name}");
    }

    private void Fight()
    {
        Look("welcome", after: 0.6f);
        Look("goal", after: 1.1f);
        run.WaitForFight();
        Look("steering", after: 0.3f);
        // Stops once any foe is under 70% health, such as 69 of 100, so that the next picture
        // shows damage. The second Fight call carries on until the continue button is found.
        run.Fight(until: () => Matches.Foes.Any(foe => foe.Health < foe.MaxHealth * 0.7f));
        Look("fight", after: 0);
        run.Fight(until: () => Sight.FindButton(Matches.ContinueButton) is not null);
        run.WaitForButton(Matches.ContinueButton);
        Look("victory", after: 1.5f);
    }

    private void FollowHand()
    {
        // No hand within 0.9 seconds is taken to mean that there is something to read first: it is
        // pictured, and the hand gets up to 10 seconds more.
        if (!run.TryWaitUntil(() => PointedAt.Any(), ReactionSeconds))
        {
            Look("reading", after: 0);
            run.WaitUntil(() => PointedAt.Any(), Patience, "a hand that points at a button");
        }

        Look("hand", after: ReactionSeconds);
        // Read afresh after the wait, as the hands may have moved. Two hands on one button count
        // once; no button, or two different ones, leaves no clear tap and throws.
        var targets = PointedAt.Distinct().ToList();
        if (targets is not [var target])
        {
            throw new PilotException($"The hands point at {targets.Count} buttons: {string.Join(", ", targets)}.");
        }

        run.Tap(target.Entity);
    }
}
