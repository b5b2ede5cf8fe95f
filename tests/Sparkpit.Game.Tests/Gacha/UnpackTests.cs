/*
 * Drives the pack opening screen as a player would, by tapping, skipping and waiting, and checks
 * what is shown and what is granted. Start raises the event that begins a run of loose cards,
 * packs and offered packs. The screen plays them, shows a summary and raises a done event, which
 * the constructor's handler records in _finished for the tests to compare with the parts owned.
 * The helpers tap whatever screen _screen holds, so a test that loads another scene has to replace
 * it.
 */
using Nimbrel.UnpackAnimation;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Packs;
using Sparkpit.Content.Screens;

namespace Sparkpit.Game.Tests.Gacha;

public sealed class UnpackTests : GameTest
{
    private readonly List<List<SubPackInfo>> _finished = [];
    private OpenPackAnimationSM _screen;

    public UnpackTests()
    {
        _screen = UnpackScreen.AddTo(Scenes.Active);
        // Copies the list, so the record stays as it was at the notice, whatever happens to the
        // sender's list later.
        GameEventHandler.AddActionEvent(UnpackEventCode.OnUnpackDone, done => _finished.Add([.. (List<SubPackInfo>)done[0]]));
        Step();
    }

    private static GachaPack Great => RolledPacks.Of(PackGrade.Great, arena: 2);

    private static int CardsOwned => PartManagers.Normal.SelectMany(manager => manager.Parts).Sum(part => part.GetNumOfCards());

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0.3)]
    [InlineData(3, 0.02)]
    public void Wild_tapping_and_skipping_end_in_one_notice_and_one_grant(int seed, double skipChance)
    {
        var random = new Random(seed);
        Start([.. ScriptedPacks.Tutorial.GenerateCards()], [Great, Great]);
        // Taken right after the start, before any frame has passed. Matching the same numbers at
        // the end shows that cards and coins are granted up front and not a second time.
        var (cards, coins) = (CardsOwned, Currencies.Coins.value);

        // 5,400 frames are 90 seconds at 60 a second, time enough for the loose cards and both
        // packs to finish under random input.
        for (var frame = 0; frame < 60 * 90; frame++)
        {
            // Aims either at the skip button or at a random spot within 80 percent of the screen's
            // height. With a skip chance of 0 the first branch is not taken at all.
            Host.Input.MovePointer(random.NextDouble() < skipChance
                ? _screen.SkipBtn.Entity.Position.XY
                : Display.Size * new Vector2(random.NextSingle(), 0.8f * random.NextSingle()));
            (random.Next(2) == 0 ? (Action)Host.Input.PressPointer : Host.Input.ReleasePointer)();
            Step();
        }

        var run = Assert.Single(_finished);
        Assert.Equal([CardPlace.NonPack, CardPlace.NormalPack, CardPlace.NormalPack], run.Select(pack => pack.cardPlace));
        Assert.Equal(cards, PartCards(run));
        Assert.Equal((cards, coins, false), (CardsOwned, Currencies.Coins.value, _screen.unpackGameObject.Active));
    }

    [Theory]
    [InlineData("Decline the pack", false)]
    [InlineData("Watch for the pack", true)]
    public void An_offered_pack_is_granted_only_for_a_finished_advert(string choice, bool granted)
    {
        Start(null, [new EmptyPack()], [new(Great, default)]);
        RunFor(1.5f);
        // Nothing may be owned while the offer is still open; the empty pack adds no parts of its
        // own.
        Assert.Equal(0, CardsOwned);

        Tap(Named(choice));
        if (granted)
        {
            RunFor(0.5f);
            Tap(Named("Finish advert"));
        }

        TapToTheEnd();
        Assert.Equal(granted ? PartCards(_finished[0]) : 0, CardsOwned);
    }

    [Fact]
    public void A_run_with_nothing_in_it_ends_on_the_next_frame()
    {
        Start([], []);
        // The start itself must not raise the notice; it comes from a later frame, and just once.
        Assert.Empty(_finished);

        Step(5);

        Assert.Single(_finished);
        ExpectLogged("There are no more pack to open");
    }

    [Fact]
    public void A_new_run_does_not_get_the_old_summary_and_a_new_scene_gets_a_sound_screen()
    {
        Start(null, [Great]);
        RunFor(1);
        Tap(_screen.SkipBtn.Entity);
        // Begins a second run straight after the skip, when the first run's summary is due. That
        // summary must stay invisible in the new run.
        Start(null, [Great]);
        RunFor(2);
        Assert.Equal(0, Scenes.Find<SummaryUI>()!.Entity.GetInChildren<CanvasGroup>()!.Alpha);

        // The new scene's screen takes the place of the old one here, so the taps below reach the
        // live screen.
        Scenes.Load(SceneDefinition.Define("Elsewhere", scene => _screen = UnpackScreen.AddTo(scene)));
        Step(2);
        Start(null, [Great]);
        TapToTheEnd();

        // Three starts but one notice: the two runs that were cut off end without one.
        Assert.Single(_finished);
    }

    [Fact]
    public void A_card_stays_for_a_second_however_early_the_tap()
    {
        Start(null, [Great]);
        RunFor(1);
        var groups = _screen.RemainingItemAmount;
        Tap(_screen.FullScreenBtn.Entity);
        RunUntil(() => _screen.RemainingItemAmount < groups);

        RunFor(0.8f);
        // This tap comes 0.8 s after the card came out, inside its one-second stay. It must be
        // dropped and not saved up: 1.5 s later the count is unchanged and the screen is prompting
        // for a tap.
        Tap(_screen.FullScreenBtn.Entity);
        RunFor(1.5f);

        Assert.Equal((groups - 1, true), (_screen.RemainingItemAmount, _screen.TapCTA.Entity.Active));
    }

    [Fact]
    public void The_crate_shows_cards_inside_until_its_last_is_out()
    {
        Start(null, [Great]);
        RunFor(1);
        var contents = _screen.PackInstance!.contents!;
        Assert.True(contents.Active);

        RunUntil(
            () =>
            {
                Tap(_screen.FullScreenBtn.Entity);
                return _screen.RemainingItemAmount == 0;
            },
            timeout: 60);

        Assert.False(contents.Active);
    }

    [Fact]
    public void A_loose_card_turns_over_untapped_in_the_middle_and_a_packed_one_above_its_pack()
    {
        Start([.. ScriptedPacks.Tutorial.GenerateCards()], [Great]);
        // No tap is sent before this, so the first loose card has to turn over by itself within 3
        // s.
        var loose = RevealedWithin(3);
        Assert.Equal(0, loose.Rect.AnchoredPosition.Y, 0.01f);

        RunUntil(
            () =>
            {
                Tap(_screen.FullScreenBtn.Entity);
                return _screen.CurrentSubPackInfo.cardPlace == CardPlace.NormalPack && Revealed() is not null;
            },
            timeout: 30);
        Assert.Equal(RewardCards.Spotlight.Position.Y, Revealed()!.Rect.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void A_run_started_by_the_end_of_another_is_shown_and_ends_too()
    {
        GameEventHandler.AddActionEvent(UnpackEventCode.OnUnpackDone, _ =>
        {
            // Relies on the constructor's handler having recorded this run already. Comparing with
            // exactly 1 keeps the second run's end from starting a third.
            if (_finished.Count == 1)
            {
                Start(null, [Great]);
            }
        });
        Start(null, [Great]);

        TapToTheEnd(runs: 2);

        Assert.Equal((_finished.Sum(PartCards), false), (CardsOwned, _screen.unpackGameObject.Active));
    }

    [Fact]
    public void Cards_without_a_face_and_more_cards_than_slots_do_not_hold_the_screen_up()
    {
        // Each of these cards forms a group of its own, so 23 groups have to pass through the
        // screen and its summary.
        Start([.. Enumerable.Range(0, 23).Select(_ => new FacelessCard())], null);

        TapToTheEnd();

        Assert.Equal(23, _finished[0][0].duplicateGachaCardsGroups.Count);
    }

    [Fact]
    public void A_summary_shows_its_cards_between_its_title_and_the_pack_and_a_lone_card_larger()
    {
        var camera = _screen.Camera;
        List<float> heights = [];
        foreach (var grade in new[] { PackGrade.Classic, PackGrade.Great, PackGrade.Ultra })
        {
            Start(null, [RolledPacks.Of(grade, arena: 2)]);
            RunUntil(() => _screen.SkipBtn.IsUsable, timeout: 5);
            Tap(_screen.SkipBtn.Entity);
            var cards = ShownSummary();
            // The pack's highest point on screen, taken from the vertices of its shown meshes. Y
            // grows upwards, so a card is clear of the pack when its lower edge is above this
            // value.
            var lid = MeshRenderer.ShownIn(_screen.PackInstance!.Entity)
                .SelectMany(part => part.Mesh.Vertices.Select(vertex => part.Entity.TransformPoint(vertex.Position)))
                .Max(point => camera.WorldToScreen(point).Y);
            Assert.All(cards, card => Assert.True(card.Y > lid, $"{grade.Type}: a card at {card} comes down on the pack at {lid}."));
            heights.Add(cards.Min(card => card.Height));
            // Finishes this run before the next grade starts, by waiting for one more notice than
            // there are so far.
            TapToTheEnd(runs: _finished.Count + 1);
        }

        Start([.. ScriptedPacks.Tutorial.GenerateCards()[..1]], null);
        var lone = ShownSummary(tap: true);
        // Each entry in heights is the smallest card of one summary; the lone card must beat the
        // largest of these by half.
        Assert.True(lone.Single().Height > 1.5f * heights.Max(), $"A lone card is {lone.Single().Height} high, a row's {heights.Max()}.");
    }

    private static void Start(List<GachaCard>? cards, List<GachaPack>? packs, List<OfferGachaPack>? offers = null) =>
        GameEventHandler.Invoke(UnpackEventCode.OnUnpackStart, cards, packs, offers);

    /// <summary>
    /// Counts cards rather than groups and leaves out currency, so that the sum can be compared
    /// with CardsOwned.
    /// </summary>
    private static int PartCards(List<SubPackInfo> run) => run.SelectMany(pack => pack.duplicateGachaCardsGroups)
        .Where(group => group.representativeCard is GachaCard_Part).Sum(group => group.cardsAmount);

    /// <summary>
    /// Null while no card is turned over. SingleOrDefault throws on two, so each call also checks
    /// that no more than one is showing.
    /// </summary>
    private static KTCardController? Revealed() => Scenes.FindAll<KTCardController>()
        .SingleOrDefault(card => card.Entity.ActiveInScene && card.Entity.Name.StartsWith("Revealed", StringComparison.Ordinal));

    private KTCardController RevealedWithin(float seconds)
    {
        RunUntil(() => Revealed() is not null, timeout: seconds);
        return Revealed()!;
    }

    /// <summary>Once the summary has faded in: where each of its cards is drawn, its badges with it, each wholly under its title.</summary>
    private List<Rect> ShownSummary(bool tap = false)
    {
        var summary = Scenes.Find<SummaryUI>()!;
        RunUntil(
            () =>
            {
                // The lone card's run is not skipped, so tapping is what moves it on to the
                // summary.
                if (tap)
                {
                    Tap(_screen.FullScreenBtn.Entity);
                }

                return summary.Entity.GetInChildren<CanvasGroup>()!.Alpha >= 1;
            },
            timeout: 10);
        // Gives the cards another half second after the fade before they are measured.
        Step(30);
        var sheet = summary.Entity.Children.Single(child => child.Name == "Sheet");
        var title = DrawnArea.OnScreen(sheet.Children.Single(child => child.Name == "Title"), null)!.Value;
        var cards = summary.cardControllers.Where(card => card.Entity.ActiveInScene)
            .Select(card => DrawnArea.OnScreen(card.Entity, null)!.Value).ToList();
        Assert.All(cards, card => Assert.True(card.Max.Y < title.Y, $"A card at {card} reaches the title at {title}."));
        return cards;
    }

    /// <summary>
    /// Throws unless exactly one entity has the name, so a missing button fails here and not at the
    /// tap.
    /// </summary>
    private static Entity Named(string name) => Scenes.Entities().Single(entity => entity.Name == name);

    /// <summary>
    /// Taps again on each poll, because a single tap may fall in a moment when the screen drops it.
    /// Runs are counted from the start of the test, not from this call.
    /// </summary>
    private void TapToTheEnd(int runs = 1) => RunUntil(
        () =>
        {
            Tap(_screen.FullScreenBtn.Entity);
            return _finished.Count >= runs;
        },
        timeout: 60);

    private sealed class EmptyPack : GachaPack;

    private sealed class FacelessCard : GachaCard
    {
        public override void GrantReward() { }
    }
}
