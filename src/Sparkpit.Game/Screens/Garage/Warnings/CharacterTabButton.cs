using Sparkpit.PvP;
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>The dock's garage button: its badges, its lock during a highlight, and the one-time hint to go and build.</summary>
public class CharacterTabButton : BusListener
{
    private const float HintDelay = 0.2f;

    [Authored] public Entity _ftueHand = null!;

    /// <summary>The hint has been shown.</summary>
    [Authored] public PPrefBoolVariable _buildTabFTUE = null!;

    /// <summary>The hint is due.</summary>
    [Authored] public PPrefBoolVariable _activeBuildTab = null!;
    [Authored] public Entity newTag = null!;
    [Authored] public Entity upgradableTag = null!;
    [Authored] public List<KTPartManagerSO> partManagerSO = [];

    private Routine? _buildTabFTUECR;

    public bool HasNewTag
    {
        get => newTag.Active;
        set => newTag.Active = value;
    }

    public bool HasUpgradeTag
    {
        get => upgradableTag.Active;
        set => upgradableTag.Active = value;
    }

    private Button Button => Entity.Require<Button>();

    public void CheckButtonIsNew() => HasNewTag = partManagerSO.Exists(manager => manager.HasOnePartIsNew());

    public void CheckButtonIsUpgradable() =>
        HasUpgradeTag = !HasNewTag && partManagerSO.Exists(manager => manager.HasOnePartIsUpgradable());

    public void LockButton() => Button.Interactable = false;

    public void UnlockButton() => Button.Interactable = true;

    protected override void OnWake()
    {
        Button.Clicked.Add(EndHint);
        foreach (var news in PartBadges.News)
        {
            Listen(news, CheckBadges);
        }

        Listen(CharacterUIEventCode.OnLockCharacterUIButton, LockButton);
        Listen(CharacterUIEventCode.OnUnLockCharacterUIButton, UnlockButton);
        Listen(TrophyRoadEventCode.OnTrophyRoadOpened, CancelHintCheck);
        Listen(TrophyRoadEventCode.OnTrophyRoadClosed, HandleRoadClosed);
    }

    protected override void OnStart()
    {
        CheckBadges();
        _buildTabFTUECR = StartRoutine(CheckHint(HintDelay));
    }

    private void CheckBadges()
    {
        CheckButtonIsNew();
        CheckButtonIsUpgradable();
    }

    private void CancelHintCheck() => _buildTabFTUECR?.Stop();

    private void HandleRoadClosed()
    {
        CancelHintCheck();
        _buildTabFTUECR = StartRoutine(CheckHint(0));
    }

    /// <summary>
    /// A mode's highlight that falls due in the same frame goes first. It locks this button, so the hint, which would
    /// leave nothing to press, waits for another visit.
    /// </summary>
    private IEnumerator<Wait> CheckHint(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.EndOfFrame;
        if (_activeBuildTab.value && !_buildTabFTUE.value && Button.Interactable)
        {
            GameEventHandler.Invoke(FTUEEventCode.OnBuildTabFTUE, Entity);
            (_ftueHand.Active, _buildTabFTUE.value) = (true, true);
        }
    }

    private void EndHint()
    {
        _ftueHand.Active = false;
        if (_buildTabFTUE.value)
        {
            GameEventHandler.Invoke(FTUEEventCode.OnBuildTabFTUE);
        }
    }
}
