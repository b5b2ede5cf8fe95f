/*
 * Turns a click into a request for a rewarded advert, or into a message when the game is offline.
 * The service answers through two callbacks: OnAvailable raises OnStartWatchAds or shows an
 * apology, and GrantReward raises OnRewardGranted on completion. Holding R in dev mode raises both
 * events at once, without an advert.
 */
namespace Nimbrel.Monetization;

/// <summary>A button that shows a rewarded advert. Its subscribers decide what the reward is worth.</summary>
public class RVButtonBehavior : Component
{
    [Authored] public Button button = null!;
    [Authored] public AdsLocation location;
    [Authored] public List<string> parameters = [];

    public event Action? OnStartWatchAds;

    public event Action<RewardGrantedEventData>? OnRewardGranted;

    public AdsLocation Location
    {
        get => location;
        set => location = value;
    }

    public List<string> Params
    {
        get => parameters;
        set => parameters = value;
    }

    public bool interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    public void GrantReward() => OnRewardGranted?.Invoke(new RewardGrantedEventData());

    protected override void OnWake() => button.Clicked.Add(HandleButtonClicked);

    /// <summary>
    /// The connection is checked first, so the dev shortcut needs one too. Without an AdsManager
    /// the click does nothing.
    /// </summary>
    protected virtual void HandleButtonClicked()
    {
        if (!App.IsOnline)
        {
            ShowMessage(LexoTerm.RVButtonBehavior_Title_NoConnection, LexoTerm.RVButtonBehavior_Desc_NoConnection);
        }
        else if (Input.IsHeld(Key.R) && GameDataSO.Instance?.isDevMode == true)
        {
            OnStartWatchAds?.Invoke();
            GrantReward();
        }
        else if (AdsManager.HasInstance)
        {
            // No failure callback is passed, so an advert that fails grants nothing and raises no
            // event here. The spread hands over a new array, separate from the authored list.
            AdsManager.Instance.adsService.ShowRewardedAd(location, GrantReward, null, OnAvailable, [.. parameters]);
        }
    }

    /// <summary>The box keeps the caption that its last user gave it, so this sets its own.</summary>
    private static void ShowMessage(LexoTerm title, LexoTerm message)
    {
        MessageManager.Title = LexoHelper.TranslateTerm(title);
        MessageManager.Message = LexoHelper.TranslateTerm(message);
        MessageManager.PositiveText = LexoHelper.TranslateTerm(LexoTerm.MessageManager_Okay);
        MessageManager.Show(negativeBtnActive: false);
    }

    private void OnAvailable(bool isAvailable)
    {
        if (isAvailable)
        {
            OnStartWatchAds?.Invoke();
        }
        else
        {
            ShowMessage(LexoTerm.RVButtonBehavior_Title_Oops, LexoTerm.RVButtonBehavior_Desc_Oops);
        }
    }
}
