using Sparkpit.Content;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;

namespace Sparkpit.Pilot;

/// <summary>Short cuts to a later point of the game, for tests and pictures of what lies there.</summary>
public static class Saves
{
    /// <summary>Fits what the tutorial leaves a player with.</summary>
    public static void ArmStarter()
    {
        FrontWeapons.Chainsaw.TryUnlockIgnoreRequirement();
        FrontWeapons.Chainsaw.TryUpgradeIgnoreRequirement();
        Loadout.Slot(KTPartSlot.Front_1).value = FrontWeapons.Chainsaw;
        UpperWeapons.Hammer.TryUnlockIgnoreRequirement();
        Loadout.Slot(KTPartSlot.Upper_1).value = UpperWeapons.Hammer;
        Loadout.Slot(KTPartSlot.Wheels_1).value = WheelParts.Scout;
    }

    extension(PilotRun run)
    {
        /// <summary>Starts again at the main screen, with the tutorial done and its weapons fitted.</summary>
        /// <param name="medals">Enough of them open the other modes.</param>
        public void SkipTutorial(int medals = 0)
        {
            run.Restart(PilotOptions.BlankGame);
            foreach (var flag in TutorialFlags.All)
            {
                flag.value = true;
            }

            ArmStarter();
            Currencies.Medals.AcquireWithoutLogEvent(medals);
            run.Restart(SparkpitGame.Definition);
            run.WaitUntil(() => Matches.IsHome);
        }
    }
}
