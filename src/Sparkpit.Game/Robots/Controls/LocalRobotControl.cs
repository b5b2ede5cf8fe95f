using Sparkpit.PvP;

namespace Sparkpit.Robots;

/// <summary>
/// A control of the fight that follows the player's vehicle through its builds, and hears when it lies helpless.
/// </summary>
public abstract class LocalRobotControl : BusListener
{
    /// <summary>Null until the player's robot is built.</summary>
    protected CarPhysics? player { get; private set; }

    protected override void OnWake()
    {
        Listen(RobotStatusEventCode.OnModelSpawned, HandleBotModelSpawned);
        Listen(KTPvPEventCode.OnResetBots, OnCarRecoveredFromImmobilized);
    }

    protected override void OnDestroy()
    {
        Follow(null);
        base.OnDestroy();
    }

    protected abstract void OnPlayerSpawned(Entity body);

    protected abstract void OnCarImmobilized();

    protected abstract void OnCarRecoveredFromImmobilized();

    private void HandleBotModelSpawned(object[] arguments)
    {
        if (arguments is [KTRobot { IsLocal: true }, Entity body, ..])
        {
            Follow(body.Get<CarPhysics>());
            OnPlayerSpawned(body);
        }
    }

    private void Follow(CarPhysics? car)
    {
        player?.OnCarImmobilized -= OnCarImmobilized;
        player?.OnCarRecoveredFromImmobilized -= OnCarRecoveredFromImmobilized;
        player = car;
        player?.OnCarImmobilized += OnCarImmobilized;
        player?.OnCarRecoveredFromImmobilized += OnCarRecoveredFromImmobilized;
    }
}
