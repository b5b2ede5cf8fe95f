namespace Sparkpit.Robots;

/// <summary>What happens to a competitor, with the arguments of each event.</summary>
[EventCode]
public enum CompetitorStatusEventCode
{
    /// <summary>
    /// Every assignment of a competitor's health: the <see cref="Competitor"/> and a <c>HealthChangedEventData</c>.
    /// </summary>
    OnHealthChanged,

    /// <summary>A robot was built, at the end of every build: its <see cref="Competitor"/>.</summary>
    OnCompetitorJoined,

    /// <summary>A competitor was destroyed: the <see cref="Competitor"/>. A robot's own destruction raises nothing.</summary>
    OnCompetitorLeft,
}
