/*
 * Leaves the choice of opponent to a subclass and wraps it in a coroutine that spreads the
 * announcement over time. The choice is made when the coroutine takes its first step, not when it
 * is created. The same opponent then goes to onFound before the wait and to onSearchOver after it.
 */
using Sparkpit.PvP;

namespace Nimbrel.PvP;

/// <summary>Finds an opponent at once, and takes its time announcing it so that the screen has a search to show.</summary>
public abstract class PvPMatchmakingSO<T> : Asset
    where T : PlayerInfo
{
    [Authored] public int m_SearchingDuration = 7;
    [Authored] public int m_PreparingMatchDuration = 7;

    public int searchingDuration => m_SearchingDuration;

    public int preparingMatchDuration => m_PreparingMatchDuration;

    public abstract T FindOpponent(PvPArenaSO arena, Predicate<T>? filter = null);

    /// <summary>
    /// The callback here is the late one, called once the search time has passed.
    /// </summary>
    public IEnumerator<Wait> FindOpponent_CR(PvPArenaSO arena, Action<T>? callback, Predicate<T>? filter = null) =>
        FindOpponent_CR(arena, null, callback, filter);

    public IEnumerator<Wait> FindOpponent_CR(PvPArenaSO arena, Action<T>? onFound, Action<T>? onSearchOver, Predicate<T>? filter)
    {
        var opponent = FindOpponent(arena, filter);
        onFound?.Invoke(opponent);
        yield return Wait.Seconds(DrawSearchSeconds());
        onSearchOver?.Invoke(opponent);
    }

    protected virtual float DrawSearchSeconds() => m_SearchingDuration;
}
