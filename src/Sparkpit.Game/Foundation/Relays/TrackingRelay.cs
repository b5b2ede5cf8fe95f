namespace Sparkpit.Foundation;

/// <summary>A relay of touches that also lists those in progress.</summary>
public abstract class TrackingRelay<TTouch> : Component
{
    /// <summary>While this is empty, every tag passes.</summary>
    [Authored] public List<string> TagFilter = [];
    [Authored] public List<string> TagFilterExclude = [];

    private readonly List<TTouch> enteredObjects = [];

    public List<TTouch> GetEnteredObjects() => enteredObjects;

    private protected virtual bool IsSame(TTouch entered, TTouch left) => Equals(entered, left);

    private protected void Enter(Entity other, TTouch touch, Action<TTouch>? subscribers)
    {
        if (Accepts(other))
        {
            enteredObjects.Add(touch);
            subscribers?.Invoke(touch);
        }
    }

    private protected void Stay(Entity other, TTouch touch, Action<TTouch>? subscribers)
    {
        if (Accepts(other))
        {
            subscribers?.Invoke(touch);
        }
    }

    private protected void Exit(Entity other, TTouch touch, Action<TTouch>? subscribers)
    {
        if (!Accepts(other))
        {
            return;
        }

        if (enteredObjects.FindIndex(entered => IsSame(entered, touch)) is >= 0 and var index)
        {
            enteredObjects.RemoveAt(index);
        }

        subscribers?.Invoke(touch);
    }

    private bool Accepts(Entity other) =>
        (TagFilter.Count == 0 || TagFilter.Contains(other.Tag)) && !TagFilterExclude.Contains(other.Tag);
}
