/*
 * Switches between groups of entities, one group for each button in a dictionary. OnWake hooks up
 * the buttons and selects the first tab, and each click then passes through OnTabButtonClick,
 * which redraws all tabs. No selected tab is stored.
 */
namespace Sparkpit.Screens;

/// <summary>The tabs of the settings menu: each button shows its own entities. The first one is selected to begin with.</summary>
public sealed class SettingsMenuContainer : Component
{
    [Authored] public Color m_OriginalBackgroundColor = Color.White;
    [Authored] public Color m_OrignalTextColor = Color.White;
    [Authored] public Color m_OnSelectedBackgroundColor = Color.White;
    [Authored] public Color m_OnSelectedTextColor = Color.White;
    [Authored] public SerializedDictionary<Button, List<Entity>> m_Tabs = new();

    public void OnTabButtonClick(Button clicked)
    {
        // Going over all tabs also turns off the one shown before. An entity listed under two tabs
        // ends in the state that the later tab gives it.
        foreach (var tab in m_Tabs)
        {
            OnTabItemDisplayChange(tab, selected: tab.Key == clicked);
        }
    }

    protected override void OnWake()
    {
        foreach (var button in m_Tabs.Keys)
        {
            button.Clicked.Add(() => OnTabButtonClick(button));
        }

        // First would throw on an empty dictionary.
        if (m_Tabs.Count > 0)
        {
            OnTabButtonClick(m_Tabs.Keys.First());
        }
    }

    private void OnTabItemDisplayChange(KeyValuePair<Button, List<Entity>> tab, bool selected)
    {
        tab.Key.Target?.Color = selected ? m_OnSelectedBackgroundColor : m_OriginalBackgroundColor;
        tab.Key.Entity.GetInChildren<Label>()?.Color = selected ? m_OnSelectedTextColor : m_OrignalTextColor;
        tab.Value.ForEach(entity => entity.Active = selected);
    }
}
