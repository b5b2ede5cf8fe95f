namespace Sparkpit.Items;

/// <summary>A screen's bar of counters. Flying icons head for the bar that was enabled last.</summary>
public class MainCurrencyUI : StackSingleton<MainCurrencyUI>
{
    [Authored] public bool isWorldSpace;
    [Authored] public SerializedDictionary<CurrencyType, UiEntity> currencyIcons = [];
    [Authored] public CanvasGroupVisibility m_CanvasGroupVisibility = null!;

    /// <summary>Where the currency's icon is on the screen.</summary>
    public Vector3 GetIconPostion(CurrencyType currencyType)
    {
        var position = currencyIcons[currencyType].Position;
        return isWorldSpace ? Camera.Main!.WorldToScreen(position) : position;
    }

    public void Show() => m_CanvasGroupVisibility.Show();

    public void Hide() => m_CanvasGroupVisibility.Hide();
}
