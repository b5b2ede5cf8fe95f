namespace Sparkpit.Engine.UI;

/// <summary>A component that hears the wheel turn over its entity.</summary>
public interface IScrollHandler
{
    /// <summary>Notches are positive away from the user. Returning false passes them on to the ancestors.</summary>
    bool OnScroll(float notches);
}
