namespace Sparkpit.Robots;

/// <summary>What happens to a competitor, with the arguments of each event.</summary>
[EventCode]
public enum CompetitorStatusEventCode
{
    /// <summary>The competitor and the change.</summary>
    OnHealthChanged,

    /// <summary>The competitor, after every build.</summary>
    OnCompetitorJoined,

    /// <summary>The competitor. Robots never raise it.</summary>
    OnCompetitorLeft,
}
