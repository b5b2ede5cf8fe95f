namespace Sparkpit.Items;

/// <summary>The stats of one part, or of a whole robot.</summary>
public interface IPartStats
{
    IStat<KTStatID, float> GetHealth();

    IStat<KTStatID, float> GetAttack();

    IStat<KTStatID, float> GetPower();

    IStat<KTStatID, float> GetResistance();

    IStat<KTStatID, float> GetTurning();

    /// <summary>The one number by which robots are compared.</summary>
    IStat<KTStatID, float> GetStatsScore();
}
