using Sparkpit.PvP;

namespace Sparkpit.Robots;

/// <summary>Something that fights in a level: it has health, stands for a player, and announces every change of health.</summary>
public class Competitor : Component
{
    /// <summary>Null on a robot that is only for show.</summary>
    [Authored] public PlayerInfoVariable? playerInfoVariable;

    [Authored] protected float health;
    [Authored] protected float maxHealth;

    /// <summary>Raised before the same news goes out on the bus.</summary>
    public event Action<HealthChangedEventData>? OnHealthChanged;

    /// <summary>Never below 0. Every assignment is announced, even of the same value.</summary>
    public float Health
    {
        get => health;
        set
        {
            var change = new HealthChangedEventData(health, Math.Max(value, 0), maxHealth);
            health = change.CurrentHealth;
            OnHealthChanged?.Invoke(change);
            GameEventHandler.Invoke(CompetitorStatusEventCode.OnHealthChanged, this, change);
        }
    }

    /// <summary>A new maximum also fills the health up.</summary>
    public float MaxHealth
    {
        get => maxHealth;
        set => Health = maxHealth = value;
    }

    public bool IsDead => health <= 0;

    public float HealthPercentage => health / maxHealth;

    public PersonalInfo? PersonalInfo => playerInfoVariable?.value?.personalInfo;

    public bool IsLocal => PersonalInfo is { isLocal: true };

    public void NotifyCompetitorJoined() => GameEventHandler.Invoke(CompetitorStatusEventCode.OnCompetitorJoined, this);

    protected override void OnDestroy() => GameEventHandler.Invoke(CompetitorStatusEventCode.OnCompetitorLeft, this);

    /// <summary>One assignment of health.</summary>
    public readonly record struct HealthChangedEventData(float OldHealth, float CurrentHealth, float MaxHealth)
    {
        /// <summary>A competitor that was never given any health has not died.</summary>
        public bool IsFatal => MaxHealth > 0 && CurrentHealth <= 0;
    }
}
