namespace Nimbrel;

/// <summary>Turns a row of tab buttons into one selected index, asking its owner whether each change is allowed.</summary>
public class TabbarController : Component
{
    [Authored] public Signal TabIndexChanged = new();
    [Authored] public List<TabButton> tabButtons = [];

    private Func<int, bool>? ChangeTabIndex;

    /// <summary>Raised for every click, whether or not it changed the tab.</summary>
    public event Action<int>? TabButtonClicked;

    public int currentIndex { get; private set; }

    public void Init(Func<int, bool> changeTabIndex) => ChangeTabIndex = changeTabIndex;

    public void ChangeTab(int newIndex)
    {
        if (newIndex == currentIndex || ChangeTabIndex?.Invoke(newIndex) != true)
        {
            return;
        }

        currentIndex = newIndex;
        foreach (var (index, tab) in tabButtons.Index())
        {
            tab.bg.Entity.Active = index == newIndex;
        }

        TabIndexChanged.Raise();
    }

    protected override void OnWake()
    {
        foreach (var (index, tab) in tabButtons.Index())
        {
            tab.btn.Clicked.Add(() =>
            {
                ChangeTab(index);
                TabButtonClicked?.Invoke(index);
            });
        }
    }

    /// <summary>A tab's button, and the background that it shows while selected.</summary>
    public sealed class TabButton
    {
        [Authored] public Button btn = null!;
        [Authored] public Image bg = null!;
    }
}
