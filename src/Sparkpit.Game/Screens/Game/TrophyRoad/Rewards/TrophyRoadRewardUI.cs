/*
 * Shows a milestone's cards and animates between the locked, claimable and claimed looks. Setup
 * binds the milestone, builds a view for each group of known cards and each random entry, then
 * refreshes. Each refresh runs one routine that paints the transition through Paint, then sets the
 * button, tick, card positions and tutorial hand. The milestone's OnClaimed event triggers the
 * same refresh. Subclasses choose the background and draw the random cards.
 */
using Nimbrel.UnpackAnimation;
using Sparkpit.PvP;

namespace Nimbrel.PvP.TrophyRoad;

/// <summary>A milestone's reward: locked, claimable or claimed.</summary>
public abstract class TrophyRoadRewardUI : Component
{
    [Authored] public Image backgroundImage = null!;
    [Authored] public Image lockImage = null!;
    [Authored] public Label claimText = null!;
    [Authored] public CanvasGroup canvasGroup = null!;
    [Authored] public Image checkImage = null!;
    [Authored] public Template<AbstractCardController> cardControllerPrefab = null!;
    [Authored] public Template<RandomCardUI> randomCardPrefab = null!;
    [Authored] public float cardScale = 1;

    /// <summary>Cards stand on copies of the left anchor until they are claimed, then on copies of the right.</summary>
    [Authored] public UiEntity leftCardAnchorBase = null!;
    [Authored] public UiEntity rightCardAnchorBase = null!;
    [Authored] public Color lockedCardColor;
    [Authored] public float updateUIAnimDuration;

    /// <summary>Set once a hand has pointed at a reward.</summary>
    [Authored] public PPrefBoolVariable PPrefFTUEClaimReward = null!;
    [Authored] public Template<UiEntity> tutorialHandPrefab = null!;
    [Authored] public UiEntity handContainer = null!;

    /// <summary>
    /// Each card view with its own pair of anchors; the view is moved between them, while the
    /// anchors stay put.
    /// </summary>
    private readonly List<(Entity View, Entity Left, Entity Right)> cardControllers = [];
    private readonly List<Image> _cardImages = [];
    private TrophyRoadSO.Milestone? milestone;
    private Entity? handInstance;

    /// <summary>What a claim grants.</summary>
    protected List<GachaCard> cards { get; private set; } = [];

    /// <summary>
    /// A claimed milestone counts as unlocked whatever its Unlocked flag says.
    /// </summary>
    protected bool Unlocked => milestone is { Unlocked: true } or { Claimed: true };

    protected bool Claimed => milestone is { Claimed: true };

    private bool IsClaimable => milestone is { IsClaimable: true };

    public void Setup(TrophyRoadSO.Milestone shown)
    {
        // Must come before the milestone is replaced, or the handler would stay attached to the
        // old one.
        UnsubEvents();
        (milestone, cards) = (shown, shown.GetCards() ?? []);
        shown.OnClaimed += UpdateUIImmediately;
        // Has to precede the random cards: a subclass may add the cards it draws to the same list,
        // and they would then also be shown face up here.
        GenerateExplicitCards();
        GenerateRandomCards();
        UpdateUIImmediately();
    }

    public void Claim() => milestone?.TryClaimCards(cards);

    public void UpdateUIImmediately() => CRUpdateUIAnimation(0);

    public Routine CRUpdateUIAnimation(float duration)
    {
        // Drops an unfinished refresh, so its closing steps cannot run after those of the new one.
        StopAllRoutines();
        return StartRoutine(CRPlayUpdatingUIAnimation(duration));
    }

    protected override void OnDestroy() => UnsubEvents();

    protected abstract void PaintBackground();

    /// <summary>Whether that entry of the reward is shown as a card not yet turned over.</summary>
    protected abstract bool TryGenerateRandomCardsInfo(
        ItemSO item, DiscountableValue amount, out RarityType rarity, out int count);

    private void UnsubEvents() => milestone?.OnClaimed -= UpdateUIImmediately;

    private void GenerateExplicitCards()
    {
        foreach (var group in cards.GroupDuplicate())
        {
            var view = cardControllerPrefab.Instantiate(Entity);
            view.Setup(group, isInSummary: true);
            CreateAnchorsBothSides(view.Entity);
        }
    }

    private void GenerateRandomCards()
    {
        foreach (var (item, amount) in milestone!.reward?.generalItems ?? [])
        {
            if (TryGenerateRandomCardsInfo(item, amount, out var rarity, out var count))
            {
                var view = randomCardPrefab.Instantiate(Entity);
                view.Setup(rarity, count);
                CreateAnchorsBothSides(view.Entity);
            }
        }
    }

    private void CreateAnchorsBothSides(Entity view)
    {
        var left = Copier.Instantiate(leftCardAnchorBase, leftCardAnchorBase.Parent);
        var right = Copier.Instantiate(rightCardAnchorBase, rightCardAnchorBase.Parent);
        left.Active = right.Active = true;
        Place(view, left);
        cardControllers.Add((view, left, right));
        // Images without a sprite at this point are left out and keep their own colour when the
        // card is tinted.
        _cardImages.AddRange(view.GetAllInChildren<Image>().Where(image => image.Sprite is not null));
    }

    private void Place(Entity view, Entity anchor)
    {
        view.SetParent(anchor, keepWorldPose: false);
        (view.LocalPosition, view.LocalScale) = (Vector3.Zero, new Vector3(cardScale));
    }

    private IEnumerator<Wait> CRPlayUpdatingUIAnimation(float duration)
    {
        this.StopTweens();
        // Everything below waits for the tween, so the button, the tick and the cards' side change
        // only once the painting is done.
        yield return Tween.Value(0, 1, duration, Paint).For(this).Ended;
        (canvasGroup.Interactable, checkImage.Enabled) = (IsClaimable, Claimed);
        cardControllers.ForEach(card => Place(card.View, Claimed ? card.Right : card.Left));
        if (!IsClaimable)
        {
            // The hand goes as soon as the reward can no longer be claimed; it may never have been
            // created, which OrNull allows for.
            handInstance.OrNull()?.Destroy();
        }
        else if (!PPrefFTUEClaimReward.value)
        {
            handInstance = tutorialHandPrefab.Instantiate(handContainer);
            // Set when the hand appears, not when the reward is claimed, so later refreshes and
            // other rewards sharing the variable add no second hand.
            PPrefFTUEClaimReward.value = true;
        }
    }

    private void Paint(float progress)
    {
        // Runs towards 1 when unlocked and towards 0 when locked. At progress 0.25 an unlocked
        // reward has openness 0.25 and its lock at scale 0.75; a locked one has 0.75 and 0.25, and
        // ends with the lock at full size and the cards in the locked colour.
        var openness = Unlocked ? progress : 1 - progress;
        PaintBackground();
        foreach (var image in _cardImages)
        {
            image.Color = Color.Lerp(lockedCardColor, Color.White, openness);
        }

        lockImage.Entity.LocalScale = new Vector3(1 - openness);
        // Follows claimability rather than openness: a claimed reward is open, yet its claim text
        // shrinks to nothing.
        claimText.Entity.LocalScale = new Vector3(IsClaimable ? progress : 1 - progress);
    }
}
