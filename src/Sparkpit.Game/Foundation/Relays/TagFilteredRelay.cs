namespace Sparkpit.Foundation;

/// <summary>A relay of touches that, unless told otherwise, passes on only those with untagged entities.</summary>
public abstract class TagFilteredRelay : Component
{
    [Authored] public bool isFilterByTag = true;
    [Authored] public List<string> tagFilter = [Const.VantorTag.Default];

    private protected void Relay<T>(Entity other, T touch, Action<T>? subscribers, Signal authored)
    {
        if (!isFilterByTag || tagFilter.Contains(other.Tag))
        {
            subscribers?.Invoke(touch);
            authored.Raise();
        }
    }
}
