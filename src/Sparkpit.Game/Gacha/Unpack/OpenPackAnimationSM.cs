using System.Globalization;
using Nimbrel.EditableStateMachine;

namespace Nimbrel.UnpackAnimation;

/// <summary>
/// The unpack screen. It grants everything the moment that a run starts and only then shows it, so leaving early
/// loses nothing. Its states, the first of which prepares each sub-pack, do the showing.
/// </summary>
public class OpenPackAnimationSM : EditableStateMachineController
{
    private const string NothingLeftError = "There are no more pack to open";

    [Authored] public Entity unpackGameObject = null!;
    [Authored] public Entity m_3dObjectContainer = null!;
    [Authored] public Label remainingCardAmountText = null!;

    private readonly List<SubPackInfo> subPackInfos = [];
    private readonly Subscriptions _bus = new();
    private int currentPackIndex = -1;
    private AbstractPack? packInstance;
    private Routine? _endingEmptyRun;

    public event Action? OnMouseClicked;

    public event Action? OnSkipButtonClicked;

    [Authored] public Camera Camera { get; set; } = null!;

    [Authored] public Button FullScreenBtn { get; set; } = null!;

    [Authored] public Button SkipBtn { get; set; } = null!;

    [Authored] public Label TapCTA { get; set; } = null!;

    [Authored] public Label TapToOpenCTA { get; set; } = null!;

    [Authored] public Label PackNameTxt { get; set; } = null!;

    [Authored] public Label FreeTxt { get; set; } = null!;

    [Authored] public Entity NonInteractiveCanvas { get; set; } = null!;

    [Authored] public Entity InteractiveCanvas { get; set; } = null!;

    [Authored] public Entity FXCanvas { get; set; } = null!;

    [Authored] public CanvasGroup UnpackUICanvasGroup { get; set; } = null!;

    /// <summary>How much lower a card that comes without a pack is shown: with no pack under it, it takes the middle.</summary>
    [Authored] public float LooseCardDrop { get; set; }

    /// <summary>Where the current card is shown, from where a card out of a pack is.</summary>
    public Vector2 CardOffset => CurrentSubPackInfo.cardPlace == CardPlace.NonPack ? new Vector2(0, -LooseCardDrop) : default;

    /// <summary>A hint that only the pack tutorial shows.</summary>
    [Authored] public Entity UnpackFTUE_CTA { get; set; } = null!;

    /// <summary>The groups of the current sub-pack that have not been revealed yet.</summary>
    public int RemainingItemAmount
    {
        get;
        set
        {
            field = value;
            UpdateRemainCardText();
            packInstance.OrNull()?.contents?.Active = value > 0;
        }
    }

    public SubPackInfo CurrentSubPackInfo => subPackInfos[currentPackIndex];

    public List<DuplicateGachaCardsGroup> CurrentGroupedCards => CurrentSubPackInfo.duplicateGachaCardsGroups;

    public GachaPack? CurrentGachaPack => CurrentSubPackInfo.gachaPack;

    public int CurrentShowingCardIndex => CurrentGroupedCards.Count - RemainingItemAmount;

    public DuplicateGachaCardsGroup? CurrentGroupedCard => CurrentGroupedCards.ElementAtOrDefault(CurrentShowingCardIndex);

    public bool IsLastSubPack => currentPackIndex >= subPackInfos.Count - 1;

    /// <summary>The current sub-pack's model, made on first use; null for loose cards.</summary>
    public AbstractPack? PackInstance => packInstance.OrNull() ?? (packInstance = CurrentGachaPack?.PackTemplate is { } template
        ? Copier.Instantiate(template.Root, m_3dObjectContainer).Require<AbstractPack>()
        : null);

    public void StartOpenSubPack()
    {
        if (IsLastSubPack)
        {
            Log.Error(NothingLeftError);
            return;
        }

        PackNameTxt.Entity.Active = FreeTxt.Entity.Active = false;
        packInstance.OrNull()?.Entity.DestroyNow();
        currentPackIndex++;
        RemainingItemAmount = CurrentGroupedCards.Count;
    }

    public void GrantRewardOfferPack()
    {
        foreach (var group in CurrentGroupedCards)
        {
            for (var i = 0; i < group.cardsAmount; i++)
            {
                group.representativeCard.GrantReward();
            }
        }
    }

    public override void StopStateMachine()
    {
        base.StopStateMachine();
        GameEventHandler.Invoke(UnpackEventCode.OnUnpackDone, subPackInfos);

        // A listener may have started the next run.
        unpackGameObject.Active = isRunning;
    }

    protected override void OnWake()
    {
        states.ForEach(state => state.SetupState([this]));
        unpackGameObject.Active = false;
        _bus.Add(UnpackEventCode.OnUnpackStart, Unpack);
    }

    protected override void OnStart()
    {
        SkipBtn.Clicked.Add(() => OnSkipButtonClicked?.Invoke());
        FullScreenBtn.Clicked.Add(() => OnMouseClicked?.Invoke());
    }

    // The states outlive this screen, and must not be left half entered for the next one.
    protected override void OnDestroy()
    {
        stateMachineController.Stop();
        _bus.Clear();
    }

    protected virtual void UpdateRemainCardText() =>
        remainingCardAmountText.Text = RemainingItemAmount.ToString(CultureInfo.InvariantCulture);

    private void Unpack(object[] parameters)
    {
        _endingEmptyRun?.Stop();
        subPackInfos.Clear();
        Grant(parameters.ElementAtOrDefault(0) as List<GachaCard> ?? [], CardPlace.NonPack, null);
        foreach (var pack in parameters.ElementAtOrDefault(1) as IEnumerable<GachaPack> ?? [])
        {
            Grant(pack.GenerateCards(), CardPlace.NormalPack, pack);
        }

        foreach (var (pack, location) in parameters.ElementAtOrDefault(2) as IEnumerable<OfferGachaPack> ?? [])
        {
            subPackInfos.Add(new SubPackInfo(pack.GenerateCards().GroupDuplicate(), CardPlace.OfferPack, pack, location));
        }

        currentPackIndex = -1;
        if (subPackInfos.Count == 0)
        {
            EndEmptyRun();
            return;
        }

        unpackGameObject.Active = true;
        StartStateMachine();
    }

    private void Grant(List<GachaCard> cards, CardPlace place, GachaPack? pack)
    {
        if (cards.Count > 0)
        {
            cards.ForEach(card => card.GrantReward());
            subPackInfos.Add(new SubPackInfo(cards.GroupDuplicate(), place, pack));
        }
    }

    // The end waits a frame, because other screens have yet to hear that the run began.
    private void EndEmptyRun()
    {
        Log.Error(NothingLeftError);
        isRunning = false;
        stateMachineController.Stop();
        _endingEmptyRun = StartRoutine(CommonCoroutine.Delay(0, waitInRealtime: true, StopStateMachine));
    }
}
