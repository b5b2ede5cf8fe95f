/*
 * Plays the arena search between two events. The start event brings the stage spawner, which names
 * the stage; BuildReel places that stage's thumbnail near the end of a row of cells, and Spin
 * scrolls to it, pops and outlines it, has the stage spawned, fades the panel and raises the end
 * event. Where the reel stops is therefore settled before it moves. _isSearching spans the whole
 * sequence, so that a pause during it can be reported.
 */
using KTAnalyticsEvents;
using Sparkpit.Analytics;
using Sparkpit.Arenas;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>Spins a reel of stage pictures, stops it on the stage of this match, and has that stage spawned.</summary>
public class KTPvPSearchingArena : BusListener
{
    /// <summary>
    /// With 40 cells the winner has index 35, which leaves four cells after it. The reel needs at
    /// least 6 cells, since the cell before the winner is written too.
    /// </summary>
    private const int ChosenFromEnd = 5;
    private const float FadeSeconds = 0.1f;
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.5f;
    private const float AdmireSeconds = 1;

    [Authored] public UiEntity _content = null!;
    [Authored] public Template<ArenaItem> _itemTemplate = null!;
    [Authored] public Label lookingForArenaTimerTMP = null!;
    [Authored] public CanvasGroup _canvasGroup = null!;
    [Authored] public int searchingDuration = 2;

    /// <summary>The number of cells on the reel, all of which pass in the searching time.</summary>
    [Authored] public int _speedScroll = 40;

    /// <summary>The height of a cell and the gap after it.</summary>
    [Authored] public int _offsetIndex = 561;
    [Authored] public ModeVariable _currentChosenModeVariable = null!;

    private readonly List<ArenaItem> _listItemArena = [];
    private KTPvPStageSpawner _ktPvPStageSpawner = null!;
    private Template<KTFightingStage> _chosenStage = null!;
    private Sprite? _spriteAvatars;
    private ArenaItem arenaItemSelected = null!;
    private int _indexSelect;
    private Routine? _countDonwLookingForArenTimer;
    private bool _isSearching;

    public void Show() => Fade(shown: true);

    public void Hide() => Fade(shown: false);

    protected override void OnWake() => Listen(KTPvPEventCode.OnStartSearchingArena, BeginSearch);

    protected override void OnPause(bool paused)
    {
        // The flag is cleared before the report, so one search is reported once however often the
        // game is paused during it.
        if (_isSearching)
        {
            _isSearching = false;
            var mode = MatchReport.ModeWord(_currentChosenModeVariable.value);
            PVPEvent.LogQuitCheck(
                KTAnalyticsManager.Instance, mode, _chosenStage.Root.Name, PreMatchSteps.MainPhase, "SearchingStage");
        }
    }

    private void BeginSearch(object[] parameters)
    {
        if (parameters is not [KTPvPStageSpawner spawner, ..])
        {
            return;
        }

        (_ktPvPStageSpawner, _chosenStage) = (spawner, spawner.GetCurrentFightingStagePrefab());
        _spriteAvatars = _chosenStage.Prototype.GetThumbnail();
        GameEventHandler.Invoke(KTPvPEventCode.OnEventGetPrefabStage, _chosenStage);
        _isSearching = true;
        BuildReel(spawner.CurrentStageAvatars);
        StartRoutine(Spin());
    }

    private void BuildReel(List<Sprite> pictures)
    {
        // The pictures repeat in order: with 3 of them, cell 4 shows picture 1. Without pictures,
        // every cell shows the chosen stage's thumbnail.
        for (var i = 0; i < _speedScroll; i++)
        {
            _listItemArena.Add(_itemTemplate.Instantiate(_content));
            _listItemArena[i].SetUp(pictures.Count > 0 ? pictures[i % pictures.Count] : _spriteAvatars);
        }

        _indexSelect = _speedScroll - ChosenFromEnd;
        arenaItemSelected = _listItemArena[_indexSelect];
        // This replaces whatever picture the cycle put here. A stage without a thumbnail keeps the
        // cycle's picture.
        arenaItemSelected.SetUp(_spriteAvatars ?? arenaItemSelected.GetAvatar());

        // The winner stands out between two other stages, if the arena has any.
        var others = pictures.FindAll(picture => picture != _spriteAvatars);
        _listItemArena[_indexSelect - 1].SetUp(KTExtensionMethods.GetRandom(others) ?? _spriteAvatars);
        _listItemArena[_indexSelect + 1].SetUp(KTExtensionMethods.GetRandom(others) ?? _spriteAvatars);
    }

    private IEnumerator<Wait> Spin()
    {
        yield return Wait.NextFrame;
        // With a duration of 2 the label reads 2, 1, 0. The interval has no end condition of its
        // own, so it must be stopped below.
        _countDonwLookingForArenTimer = StartRoutine(CommonCoroutine.Interval(
            1, waitInRealtime: false, () => false, passed => lookingForArenaTimerTMP.Text = $"{searchingDuration - passed}"));
        lookingForArenaTimerTMP.Entity.Parent!.Active = true;
        SoundManager.Instance.PlaySFX(GeneralSFX.UIUpgrade);
        // The distance is counted to the cell before the winner: with 40 cells of 561 it is 561 *
        // 34 = 19074, covered at an even speed.
        yield return _content.TweenAnchoredY(_offsetIndex * (_indexSelect - 1), searchingDuration).Eased(Ease.Linear).Ended;

        _countDonwLookingForArenTimer.Stop();
        lookingForArenaTimerTMP.Entity.Parent!.Active = false;
        SoundManager.Instance.PlaySFX(GeneralSFX.UITapPLAYButton);
        yield return arenaItemSelected.Entity.TweenScale(PopScale, PopSeconds).Eased(Ease.ElasticOut).Ended;

        SoundManager.Instance.PlaySFX(GeneralSFX.UIEquipAndUse);
        arenaItemSelected.ShowOutline();
        // The stage is spawned while the panel still covers the screen, and before the end event,
        // whose listeners may look at the stage.
        _ktPvPStageSpawner.SpawnStage(_chosenStage);
        yield return Wait.RealSeconds(AdmireSeconds);

        Hide();
        GameEventHandler.Invoke(KTPvPEventCode.OnEndSearchingArena);
        _isSearching = false;
    }

    private void Fade(bool shown)
    {
        // Touches switch at once, while the alpha takes a tenth of a second to follow.
        _canvasGroup.SetTouchable(shown);
        _canvasGroup.TweenAlpha(shown ? 1 : 0, FadeSeconds);
    }
}
