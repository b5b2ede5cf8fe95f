/*
 * Runs several openings in turn on one unpack screen and shoots each at a timed moment. The first
 * pack is opened card by card until none remain, and the second is skipped to its summary. The
 * last three openings raise the unpack event directly, with a single card, several cards and an
 * offered pack. The waits run on from the tap or event before them, so changing one shifts the
 * later pictures.
 */
using Nimbrel.UnpackAnimation;
using Sparkpit.Content.Packs;
using Sparkpit.Content.Screens;

namespace Sparkpit.Pilot;

/// <summary>Each step of opening a pack, a card of each rarity, a skipped pack, the summary of
/// one loose card, a loose card, and an offered pack.</summary>
internal sealed class UnpackChapter : Chapter
{
    private const string Anywhere = "Unpack tap";

    public override void Photograph(PilotRun run)
    {
        var screen = UnpackScreen.AddTo(Scenes.Active);
        run.Step();
        RolledPacks.Of(PackGrade.Ultra, arena: 2).Open(null);
        Shoot(run, "landing", after: 0.72f);
        Shoot(run, "closed", after: 1.2f);
        run.Tap(Anywhere);
        Shoot(run, "flying", after: 0.5f);
        // Kinds already pictured; a second card of the same kind is tapped past without a picture.
        HashSet<string> shown = [];
        while (screen.RemainingItemAmount > 0)
        {
            // Card and count are read before the wait, while this card is still the current one;
            // the falling count then tells that it has left the pack.
            var card = screen.CurrentGroupedCard!.representativeCard;
            var left = screen.RemainingItemAmount;
            run.WaitUntil(() => screen.RemainingItemAmount < left);
            if (screen.RemainingItemAmount == 0)
            {
                // The last card on its way in, with the pack's count at nothing.
                run.Wait(0.2f);
                run.Shoot("last");
            }

            run.Wait(0.65f);
            // A currency card is filed under its own name, whatever its rarity.
            var kind = card is GachaCard_Currency ? "currency" : card.GetRarityType().ToString().ToLowerInvariant();
            if (shown.Add(kind))
            {
                run.Shoot(kind);
            }

            // With the 0.65 s above, each card has 1.1 s from the count's fall to the next tap,
            // and the last one 1.3 s.
            run.Wait(0.45f);
            run.Tap(Anywhere);
        }

        Shoot(run, "summary", after: 1);

        RolledPacks.Of(PackGrade.Classic, arena: 1).Open(null);
        run.Tap("Skip");
        Shoot(run, "skipped", after: 1);

        // The range keeps only the first card, for the summary of one.
        GameEventHandler.Invoke(UnpackEventCode.OnUnpackStart, ScriptedPacks.Tutorial.GenerateCards()[..1], null, null);
        run.Wait(1.6f);
        run.Tap(Anywhere);
        Shoot(run, "single", after: 1.5f);
        run.Tap(Anywhere);
        run.Wait(1);

        GameEventHandler.Invoke(UnpackEventCode.OnUnpackStart, ScriptedPacks.Tutorial.GenerateCards(), null, null);
        Shoot(run, "loose", after: 1.6f);

        List<OfferGachaPack> offers = [new(RolledPacks.Of(PackGrade.Great, arena: 1), default)];
        GameEventHandler.Invoke(UnpackEventCode.OnUnpackStart, null, null, offers);
        Shoot(run, "offer", after: 1.5f);
    }

    private static void Shoot(PilotRun run, string name, float after)
    {
        run.Wait(after);
        run.Shoot(name);
    }
}
