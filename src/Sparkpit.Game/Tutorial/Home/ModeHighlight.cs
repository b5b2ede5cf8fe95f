using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Tutorial;

/// <summary>
/// Has the player tap a mode's button once, as soon as the mode is open and the main tab is in view. The button's script makes
/// one when it starts, and disposes of it when it is destroyed.
/// </summary>
public sealed class ModeHighlight : IDisposable
{
    /// <summary>For the button's script: after the dock, whose first announcement would cut the opening delay short.</summary>
    public const int StartOrder = 1;

    /// <summary>Leaves the trophy road time to open by itself first.</summary>
    private const float OpeningDelay = 0.2f;

    private readonly Subscriptions _subscriptions = new();
    private readonly Button _button;
    private readonly FTUEEventCode _code;
    private readonly PPrefBoolVariable? _flag;
    private readonly Entity _hand;
    private readonly Func<bool> _isOpen;
    private bool _isShow = true;
    private Routine? DelayFTUE;

    /// <param name="flag">Set by the tap. Without one there is never a highlight.</param>
    public ModeHighlight(Button button, FTUEEventCode code, PPrefBoolVariable? flag, Entity hand, Func<bool> isOpen)
    {
        (_button, _code, _flag, _hand, _isOpen) = (button, code, flag, hand, isOpen);
        _subscriptions.Add(TrophyRoadEventCode.OnTrophyRoadOpened, Stop);
        _subscriptions.Add(TrophyRoadEventCode.OnTrophyRoadClosed, OnMainTabInView);
        _subscriptions.Add(MainSceneEventCode.OnShowPlayModePanel, () => Offer());
        _subscriptions.Add(MainSceneEventCode.OnClickOnAnyButton, OnMainTabLeft);
        _subscriptions.Add(MainSceneEventCode.OnClickButtonMain, OnMainTabInView);
        Offer(OpeningDelay);
    }

    /// <summary>Starts the highlight if it is due.</summary>
    public void Offer(float delay = 0)
    {
        if (_isShow && _flag is { value: false } && _isOpen() && _button.Entity.ActiveInScene)
        {
            Stop();
            DelayFTUE = _button.StartRoutine(Highlight(delay));
        }
    }

    public void Dispose()
    {
        Stop();
        _subscriptions.Clear();
    }

    private void Stop() => DelayFTUE?.Stop();

    private void OnMainTabLeft() => _isShow = false;

    private void OnMainTabInView()
    {
        _isShow = true;
        Offer();
    }

    private IEnumerator<Wait> Highlight(float delay)
    {
        GameEventHandler.Invoke(CharacterUIEventCode.OnLockCharacterUIButton);
        _button.Enabled = false;
        yield return Wait.Seconds(delay);

        // Over another tab there would be nothing to tap. Coming back offers the highlight again.
        if (!_isShow)
        {
            yield break;
        }

        GameEventHandler.Invoke(_code, _button.Entity);
        _hand.Active = true;
        _button.Enabled = true;
        _button.Clicked.Remove(Complete);
        _button.Clicked.Add(Complete);
    }

    private void Complete()
    {
        _button.Clicked.Remove(Complete);
        GameEventHandler.Invoke(CharacterUIEventCode.OnUnLockCharacterUIButton);
        GameEventHandler.Invoke(_code);
        _hand.Active = false;
        _flag!.value = true;
    }
}
