/*
 * Shows one chapter's bosses as pooled cards and opens or closes on bus events and buttons. The
 * selected chapter is kept in BossFightManager, where the cards read it too, so ShowChapter stores
 * the index before UpdateView redraws. Opening goes through SetVisible, which refills the cards
 * and then scrolls to the one that matters. The map steps aside while rewards are unpacked and
 * comes back if it was open before.
 */
using Nimbrel.Utils;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>The main scene's overlay that lists the bosses of one chapter at a time, the first at the bottom.</summary>
public class BossMapUI : BusListener
{
    /// <summary>The map was open when the main scene was last left.</summary>
    private static readonly PerRun<bool> _bossMapPpref = new();

    [Authored] public CanvasGroup canvasGroup = null!;
    [Authored] public Button previousChapterBtn = null!, nextChapterBtn = null!;
    [Authored] public Label chapterNameTxt = null!;
    [Authored] public Entity scrollViewContent = null!;
    [Authored] public Template<BossInfoNode> bossInfoNodePrefab = null!;
    [Authored] public Entity comingSoonBGImg = null!;
    [Authored] public Entity scrollView = null!;
    [Authored] public ResourceLocationProvider resourceLocationProvider = null!;
    [Authored] public Button _backButton = null!;
    [Authored] public UiEntity _content = null!;
    [Authored] public float _scrollDuration = 1;

    /// <summary>The distance from one card to the next.</summary>
    [Authored] public float _offsetSrollIndex = 435;

    private readonly List<BossInfoNode> bossInfoNodes = [];
    private ObjectPooling<BossInfoNode> infoNodePooling = null!;
    private bool isVisible;
    private bool isShowingBeforeUnpack;

    private static int currentChapterIndex
    {
        get => BossFightManager.Instance.selectingChapterIndex;
        // Clamping lets callers pass any index: with 3 chapters, 3 becomes 2 and -1 becomes 0.
        set => BossFightManager.Instance.selectingChapterIndex = Math.Clamp(value, 0, chapterAmount - 1);
    }

    private static BossMapSO bossMapSO => BossFightManager.Instance.bossMapSO;

    private static int chapterAmount => bossMapSO.chapterCount;

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    protected override void OnWake()
    {
        Listen(BossFightEventCode.OnBossMapOpened, HandleOpened);
        Listen(BossFightEventCode.OnBossMapClosed, Hide);
        Listen(UnpackEventCode.OnUnpackStart, OnUnpackStart);
        Listen(UnpackEventCode.OnUnpackDone, OnUnpackDone);
        previousChapterBtn.Clicked.Add(OnPreviousChapterClicked);
        nextChapterBtn.Clicked.Add(OnNextChapterClicked);
        _backButton.Clicked.Add(Hide);
        infoNodePooling = new(
            NewCard, card => card.Entity.Destroy(), preAddToPool: card => card.Entity.Active = false,
            preLeavePool: card => card.Entity.Active = true)
        { PregenerateOffset = 1 };
    }

    /// <summary>
    /// When nothing is left to fight or claim, the search gives -1, which the index setter turns
    /// into the first chapter. The chapter is chosen before SetVisible, because that draws and
    /// scrolls whichever one is selected.
    /// </summary>
    protected override void OnStart()
    {
        // The first chapter in which there is something left to fight or to claim.
        ShowChapter(bossMapSO.chapterList.FindIndex(
            chapter => chapter.isComingSoonChapter || chapter.bossList.Exists(boss => !boss.IsClaimed)));
        SetVisible(_bossMapPpref.Value);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Pressing fight leaves the scene with the map open, so it is open again when the main
        // scene next starts.
        _bossMapPpref.Value = isVisible;
    }

    private BossInfoNode NewCard()
    {
        var card = bossInfoNodePrefab.Instantiate(scrollViewContent);
        card.resourceLocationProvider = resourceLocationProvider;
        return card;
    }

    private void OnPreviousChapterClicked() => ShowChapter(currentChapterIndex - 1);

    private void OnNextChapterClicked() => ShowChapter(currentChapterIndex + 1);

    private void ShowChapter(int index)
    {
        currentChapterIndex = index;
        UpdateView();
    }

    private void UpdateView()
    {
        var chapter = bossMapSO.chapterList[currentChapterIndex];
        previousChapterBtn.Entity.Active = currentChapterIndex > 0;
        nextChapterBtn.Entity.Active = currentChapterIndex < chapterAmount - 1;
        (comingSoonBGImg.Active, scrollView.Active) = (chapter.isComingSoonChapter, !chapter.isComingSoonChapter);
        chapterNameTxt.Text = $"{currentChapterIndex + 1}-{Translations.Get(chapter.chapterName)}";
        // The old cards go back to the pool before new ones are taken, so a redraw can reuse them.
        // The list must be cleared as well, or the next redraw would return the same cards twice.
        bossInfoNodes.ForEach(infoNodePooling.Add);
        bossInfoNodes.Clear();
        foreach (var boss in chapter.bossList)
        {
            var card = infoNodePooling.Get();
            // The count is read before the card is added, so the first boss gets 0. Setting it
            // each time keeps the bosses in order whatever place a reused card had before.
            card.Entity.SiblingIndex = bossInfoNodes.Count;
            card.Setup(boss);
            bossInfoNodes.Add(card);
        }
    }

    private void SetVisible(bool visible)
    {
        isVisible = visible;
        canvasGroup.SetShown(visible);
        if (visible)
        {
            // The player's robot may have changed in the garage since the cards were last filled.
            UpdateView();
            AutoScrollToIndex();
        }
    }

    private void AutoScrollToIndex()
    {
        // The target is the first boss not yet claimed, whether beaten or still to fight. If all
        // are claimed it is the current boss, and if that is not in this chapter the index is -1,
        // which the clamp below turns into no scroll.
        var unclaimed = bossInfoNodes.FindIndex(card => !card.BossSO.IsClaimed);
        var index = unclaimed >= 0 ? unclaimed : bossInfoNodes.FindIndex(card => card.BossSO == bossMapSO.currentBossSO);
        // The overhang is how far the cards reach beyond the view. At 435 a card, 5 cards in a
        // view 1000 high leave 1175: index 1 scrolls to -435, while index 3 would need 1305 and
        // stops at -1175. Cards that all fit give 0.
        var overhang = Math.Max(0, (bossInfoNodes.Count * _offsetSrollIndex) - scrollView.Rect.Size.Y);
        _content.TweenAnchoredY(-Maths.Clamp(_offsetSrollIndex * index, 0, overhang), _scrollDuration);
    }

    private void HandleOpened()
    {
        // A map that is already open is left alone, so it is not refilled and scrolled afresh
        // under the player.
        if (!isVisible)
        {
            Show();
        }
    }

    private void OnUnpackStart()
    {
        // This must be noted before Hide clears isVisible. Or-ing keeps the note if another unpack
        // starts while the map is already hidden.
        isShowingBeforeUnpack |= isVisible;
        Hide();
    }

    private void OnUnpackDone()
    {
        // A map that was closed when the unpacking began stays closed.
        if (isShowingBeforeUnpack)
        {
            isShowingBeforeUnpack = false;
            Show();
        }
    }
}
