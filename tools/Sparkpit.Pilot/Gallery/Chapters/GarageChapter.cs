/*
 * Walks through the garage as a player would, tapping buttons by name and taking a picture after
 * each group of taps. Collect first unlocks a chosen set of parts, and the restart then brings the
 * game up with them owned. Each step begins on the screen that the last one left, so the calls to
 * See can't be reordered or dropped on their own. The remaining bosses are unlocked only after
 * those pictures, for a round of one picture per boss.
 */
using Sparkpit.Content;
using Sparkpit.Content.Catalogue;

namespace Sparkpit.Pilot;

/// <summary>Every state of the garage, for a player who is some way into the game, and every boss on its stand.</summary>
internal sealed class GarageChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        run.SkipTutorial();
        Collect();
        run.Restart(SparkpitGame.Definition);
        run.WaitUntil(() => Matches.IsHome);

        See("bodies", "Garage tab");
        run.Drag(run.WaitForButton("Scarab").Entity, new Vector2(0, 300));
        See("not-found", "Hopper");
        See("weapon", "Upper_1 tab", "Flamer");
        See("over-power", "Equip");
        run.Wait(4);
        See("popup", "Hammer", "Info");
        See("paints", "Paint", "Paint 3");
        See("exchange", "Done", "Upgrade", "Upgrade");
        See("chassis", "Exchange", "Close", "Body tab", "Hauler");
        See("swap", "Equip", "Wheels_2 tab", "Monster");
        See("unarmed", "Main tab");
        See("no-slot", "Build", "Body tab", "Doorstop", "Equip", "Upper_1 tab", "Hammer");
        See("boss", "Special tab", BossChassis.All.First().Name, "Equip");
        See("boss-popup", "Info");
        See("boss-podium", "Close", "Main tab");

        // Every boss on the service pad, where the largest of them must still stand inside its border.
        Array.ForEach([.. BossChassis.All], boss => boss.TryUnlockIgnoreRequirement(isSetNew: false));
        foreach (var (i, boss) in BossChassis.All.Index())
        {
            // Only the first boss needs the way to its tab: the first step taps "Garage tab",
            // "Special tab" and the name, the later ones just the name.
            See($"stand-{boss.Name}", [.. (i == 0 ? ["Garage tab", "Special tab"] : Array.Empty<string>()), boss.Name]);
        }

        // Each tap is given 0.7 seconds to take effect, and the picture follows 0.4 after the
        // last: three taps make 2.5 seconds.
        void See(string picture, params string[] taps)
        {
            foreach (var button in taps)
            {
                run.Tap(button);
                run.Wait(0.7f);
            }

            run.Wait(0.4f);
            run.Shoot(picture);
        }
    }

    private static void Collect()
    {
        KTPartSO[] parts =
        [
            ChassisParts.Doorstop, ChassisParts.Scarab, ChassisParts.Hauler, BossChassis.All.First(), UpperWeapons.Hammer,
            UpperWeapons.Flamer, UpperWeapons.Rockets, FrontWeapons.DiscSaw, WheelParts.Monster,
        ];
        foreach (var (index, part) in parts.Index())
        {
            // Indices 0, 3 and 6 are marked as new: Doorstop, the first boss and Rockets.
            // Reordering the array changes which parts get the mark and how many cards they have.
            part.TryUnlockIgnoreRequirement(isSetNew: index % 3 == 0);
            part.UpdateNumOfCards(part == UpperWeapons.Hammer ? 9 : index % 3);
        }
    }
}
