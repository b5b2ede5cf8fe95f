namespace Sparkpit.Analytics;

/// <summary>What a publisher asks of its games: numbered missions, and a prompt for permission to track.</summary>
public interface IServicesKit
{
    /// <summary>Raised by the set-up, with whether the player has to be asked.</summary>
    event Action<bool>? TrackingPermissionDue;

    void SetUp();

    void AskForTrackingPermission();

    void MissionStarted(int mission);

    void MissionComplete();

    void MissionFailed();
}
