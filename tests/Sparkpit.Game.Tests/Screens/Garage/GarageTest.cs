/*
 * Prepares the saved state that garage tests start from and gives them taps, lookups and a loadout
 * check. The constructor changes the saved state under a blank game and only then restarts into
 * the real one, so the screens start from the finished state. Lookups go to the current scene at
 * each use and therefore still work after Restart.
 */
using Sparkpit.Content;
using Sparkpit.Content.Catalogue;
using Sparkpit.Pilot;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Screens;

/// <summary>The whole game just after the tutorial: a Rookie with a chainsaw, on Scout wheels, and a spare hammer.</summary>
public abstract class GarageTest : IDisposable
{
    /// <summary>
    /// Also limits what tests can see: the notice for a refused part must outlast this wait.
    /// </summary>
    private const float SettleSeconds = 0.6f;

    protected GarageTest()
    {
        Run.SkipTutorial();
        Run.Restart(PilotOptions.BlankGame);
        Loadout.Slot(KTPartSlot.Upper_1).Clear();
        UpperWeapons.Hammer.SetNewItem(false);
        Restart();
    }

    protected PilotRun Run { get; } = new(new PilotOptions());

    protected static KTRobot Preview => RobotPreviewSpawner.Instance.robot;

    protected static string PowerShown => Scenes.Find<CharacterInfoUI>()!.Power.Text;

    protected static GearTabSelection Tabs => Scenes.Find<GearTabSelection>()!;

    protected static IReadOnlyList<GearButton> Cards => Scenes.Find<GearListSelection>()!.GearButtons;

    public void Dispose()
    {
        // Copied before disposal and asserted last, so that the run is released even when the test
        // fails here.
        var errors = Run.Errors.ToList();
        Run.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static void Own(params KTPartSO[] parts) =>
        Array.ForEach(parts, part => part.TryUnlockIgnoreRequirement(isSetNew: false));

    /// <summary>
    /// Single throws if the open tab doesn't list the part exactly once.
    /// </summary>
    protected static GearButton CardOf(KTPartSO part) => Cards.Single(card => card.PartSO == part);

    /// <summary>What the robot's model is really built from.</summary>
    protected static KTPartSO? Worn(KTRobot robot, KTPartSlot slot) =>
        robot.PartInstances.FirstOrDefault(entry => entry.PartSlotType == slot)?.Parts[0].PartSO;

    /// <summary>The store, the marks and the preview all agree on these parts, in the order of the chassis's slots.</summary>
    protected static void AssertLoadout(params KTPartSO?[] parts)
    {
        var slots = SavedLoadout.Chassis.slots;
        Assert.Equal(parts, slots.Select(slot => slot.Part));
        Assert.Equal(parts, slots.Select(slot => Worn(Preview, slot.PartSlotType)));
        // Compares whole sets, so a part still marked as equipped after its removal fails too.
        Assert.Equal(
            parts.OfType<KTPartSO>().Append(SavedLoadout.Chassis).ToHashSet(),
            PartManagers.All.SelectMany(manager => manager.Parts).Where(part => part.IsEquipped).ToHashSet());
    }

    protected void Tap(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            Run.Tap(button, timeout: 3);
            Run.Wait(SettleSeconds);
        }
    }

    protected void Restart()
    {
        Run.Restart(SparkpitGame.Definition);
        Run.WaitUntil(() => Matches.IsHome);
        Run.Wait(SettleSeconds);
    }
}
