namespace Sparkpit.PvP;

/// <summary>Pops up one kill banner at a time.</summary>
public class KillingSystemUI : Component
{
    private const float PopSeconds = 0.5f;

    [Authored] public float showingTime = 2;
    [Authored] public SerializedDictionary<string, ShakeKillingSystemUI> _shakeKillingSystemUIs = [];

    private Routine? _hiding;
    private ShakeKillingSystemUI? _killTitleOld;

    public void Show(string title)
    {
        // A banner replaced while it pops would otherwise go on to shake, and to cut its successor short.
        _killTitleOld?.Entity.StopTweens();
        HideBanner();
        if (!_shakeKillingSystemUIs.TryGetValue(title, out var banner) || !banner.Exists())
        {
            return;
        }

        _hiding?.Stop();
        (_killTitleOld, banner.Entity.Active, banner.Entity.LocalScale) = (banner, true, Vector3.Zero);
        banner.Entity.TweenScale(1, PopSeconds).Eased(Ease.BackOut).OnComplete(() =>
        {
            if (Entity.ActiveInScene)
            {
                banner.Shake();
                _hiding = StartRoutine(CommonCoroutine.Delay(showingTime, false, HideBanner));
            }
        });
    }

    private void HideBanner() => _killTitleOld?.Entity.Active = false;
}
