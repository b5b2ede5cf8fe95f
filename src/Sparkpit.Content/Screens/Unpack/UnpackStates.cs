/*
 * Defines the state graph that the unpack screen's controller runs, with the templates that its
 * states show. Preparing leads either to a bag, which is then opened or offered, or straight to a
 * loose card. Each card flight ends in ShowingCard, which goes on to another flight or to the
 * Summary, and from there the graph returns to Preparing or stops at End. Each state is a property
 * that sets its own timing and names its exits through To.
 */
using Nimbrel.EditableStateMachine;
using Nimbrel.UnpackAnimation;
using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>The steps of the unpack screen, their timing, and what leads from one to the next.</summary>
public static class UnpackStates
{
    /// <summary>
    /// Shared by WaitForOpen and OfferBag, so that the camera turns equally fast on both paths.
    /// </summary>
    private const float CameraTurnSeconds = 0.4f;
    /// <summary>
    /// The summary builds this many cards in advance, whatever the pack holds.
    /// </summary>
    private const int SummarySlots = 20;

    /// <summary>The scale of the summary's cards in four columns, as for the biggest pack.</summary>
    public const float SmallestSummaryScale = 0.45f;

    /// <summary>
    /// The states refer to one another in circles, such as Summary to Preparing and ShowingCard to
    /// CardFlyingUp and back, so this relies on Assets.Define to break the circle.
    /// </summary>
    public static List<StateSO> All =>
        [Preparing, DropBag, WaitForOpen, OfferBag, CardFlyingUp, CardDropDown, ShowingCard, Summary, End];

    private static PreparingStateSO Preparing => Assets.Define<PreparingStateSO>(state =>
        state.transitions = [To<PrepareToCardDropDownTransitionSO>(CardDropDown), To<PrepareToDropBagTransitionSO>(DropBag)]);

    private static DropBagStateSO DropBag => Assets.Define<DropBagStateSO>(state =>
    {
        state.dropDuration = 0.6f;
        // With a level start and a slope of 2 at the end, the cubic between these keys is t
        // squared, a steady acceleration: halfway through the time, the bag has fallen a quarter
        // of the way.
        state.bagDroppingCurve = new Curve(new CurveKey(0, 0), new CurveKey(1, 1, SlopeIn: 2));
        // The camera trails the bag: at 0.4 it has gone a tenth of the way, and the two meet again
        // at 1.
        state.camFollowingCurve = Curve.Smooth((0, 0), (0.4f, 0.1f), (1, 1));
        state.transitions = [To<DropBagToWaitForOpenTransitionSO>(WaitForOpen), To<DropBagToOfferBagTransitionSO>(OfferBag)];
    });

    private static WaitForOpenStateSO WaitForOpen => Assets.Define<WaitForOpenStateSO>(state =>
    {
        (state.delayToShowTapCTA, state.camRotateToEndRotDuration) = (0.5f, CameraTurnSeconds);
        // The second exit goes to the summary without showing the cards singly.
        state.transitions =
            [To<WaitForOpenToFlyingCardTransitionSO>(CardFlyingUp), To<WaitForOpenToSummaryTransitionSO>(Summary)];
    });

    private static OfferBagStateSO OfferBag => Assets.Define<OfferBagStateSO>(state =>
    {
        (state.popupTemplate, state.camRotateToEndRotDuration) = (Offer, CameraTurnSeconds);
        // The offer leads either into the same card flight as an opened bag or directly to End,
        // with no summary.
        state.transitions = [To<OfferBagToCardFlyingUpTransitionSO>(CardFlyingUp), To<OfferBagToEndTransitionSO>(End)];
    });

    private static CardFlyingUpStateSO CardFlyingUp => Assets.Define<CardFlyingUpStateSO>(Fly);

    private static CardDropDownStateSO CardDropDown => Assets.Define<CardDropDownStateSO>(Fly);

    private static ShowingCardStateSO ShowingCard => Assets.Define<ShowingCardStateSO>(state =>
    {
        state.cardTemplate = RewardCards.Revealed;
        // Burst makes a separate template for each rarity: 18 stars for Common and 40 for the
        // others, with confetti for Legendary alone.
        state.explosionTemplates =
            [.. new[] { RarityType.Common, RarityType.Epic, RarityType.Legendary }.Select(RewardCards.Burst)];
        // The last two exits differ in where the next card comes from: CardFlyingUp lifts it,
        // CardDropDown lets it fall.
        state.transitions =
        [
            To<ShowingCardToSummaryTransitionSO>(Summary),
            To<ShowingCardToCardFlyingUpTransitionSO>(CardFlyingUp),
            To<ShowingCardToCardDroppingDownTransitionSO>(CardDropDown),
        ];
    });

    private static SummaryStateSO Summary => Assets.Define<SummaryStateSO>(state =>
    {
        (state.summaryTemplate, state.hintTemplate) = (SummaryGrid, ContinueHint);
        (state.delayToShowSummary, state.yOffsetPerSummaryRow) = (0.1f, 25);
        state.transitions = [To<SummaryToPrepareTransitionSO>(Preparing), To<SummaryToEndTransitionSO>(End)];
    });

    /// <summary>
    /// It has no transitions, so the graph stops here.
    /// </summary>
    private static EndStateSO End => Assets.Define<EndStateSO>(_ => { });

    private static Template<SummaryUI> SummaryGrid => Template.Define(() =>
    {
        var root = At.Center(1080, 400).By(0, 520).Create("Summary");
        var sheet = root.Box("Sheet", At.Fill);
        // This comes before ScaleWithFade, which requires the sheet's CanvasGroup to be there
        // already.
        sheet.Fades();
        sheet.Add(new ScaleWithFade { Group = sheet.Require<CanvasGroup>() });

        // The title sits high, so that two rows of cards end above the lid of the pack behind them.
        sheet.Ribbon("Title", At.Center(720, Panels.RibbonHeight).By(0, 350), Swatch.Amber, LexoTerm.Unpack_YouGot);

        // Cards hang from their top edges, so that a bigger card, as a lone one is, grows down into the room below rather
        // than up into the title.
        var grid = sheet.Box("Cards", At.Center(0, 0).By(0, 220));
        // The pivot is the middle of the top edge. The spacing made from this slot is the whole
        // step between cards, 560 by 770 before scaling. At 0.45, four columns take three steps of
        // 252 and a card of 234, which is 990 of the sheet's 1080.
        var slot = At.Center(RewardCards.Width, RewardCards.Height).Pivoted(0.5f, 1);
        return root.Add(new SummaryUI
        {
            visibilityControllers = [sheet],
            scaleGridLayoutGroup = grid.Add(new ScaleGridLayoutGroup { spacing = slot.SizeDelta + new Vector2(40, 70) }),
            cellScaleAnimationCurve = Curve.Linear((1, 1f), (2, 0.5f), (3, 0.5f), (4, SmallestSummaryScale), (5, 0.37f)),
            cardControllers = [.. Enumerable.Range(0, SummarySlots).Select(_ => grid.Box("Card", slot).AddFaces())],
        });
    });

    private static Template<UiEntity> ContinueHint => Template.Define(() =>
    {
        // The root fills its parent, so that Hint places the text where the front canvas has its
        // own hints.
        var root = At.Fill.Create("Continue hint");
        root.Hint("Text", LexoTerm.Unpack_TapToContinue);
        return root;
    });

    private static Template<OfferNewBagUI> Offer => Template.Define(() =>
    {
        var root = At.Fill.Create("Offer");
        var choices = root.Box("Choices", At.Fill);
        choices.Fades();
        return root.Add(new OfferNewBagUI
        {
            visibilityControllers = [choices],
            rvButton = choices.AdvertButton(
                "Watch for the pack", At.Bottom(600, 160).By(0, 250), default, Words.Term("Unpack-Watch")),
            noThanksButton = choices.Button(
                "Decline the pack", At.Bottom(420, 110).By(0, 100), Swatch.Blue, Words.Term("Unpack-Decline")),
        });
    });

    /// <summary>
    /// Both flight states use this recipe and differ only in their type, so a change here affects
    /// cards that rise and cards that drop.
    /// </summary>
    private static void Fly(CardFlightStateSO state)
    {
        state.cardEffectTemplate = RewardCards.Flying;
        state.transitions = [To<CardFlyingUpToShowingCardTransitionSO>(ShowingCard)];
    }

    /// <summary>
    /// Each call makes a new transition that carries nothing but its target, so what tells two
    /// exits apart is T.
    /// </summary>
    private static T To<T>(StateSO target)
        where T : TransitionSO, new() => new() { targetState = target };
}
