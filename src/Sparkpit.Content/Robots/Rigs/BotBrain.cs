using Sparkpit.AI;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>The states that every bot drives by, and the ways between them in the order in which they are tried.</summary>
public static class BotBrain
{
    /// <summary>Keep it small: a chasing bot stops steering round things once its radar sees the opponent.</summary>
    public static FloatVariable RadarRadius => Assets.Define<FloatVariable>(radius => radius.m_InitialValue = 6);

    public static KTRobot WithBrain(this KTRobot robot) => robot.WithController(NewStates());

    /// <summary>Lets the bots find a robot that something else drives.</summary>
    public static KTRobot WithIdleBrain(this KTRobot robot) => robot.WithController([]);

    private static KTRobot WithController(this KTRobot robot, List<AIBotState> states)
    {
        var radar = new RadarDetector { maxRadiusVar = RadarRadius };
        robot.Entity.Add(new AIBotController { ktRobot = robot, radarDetector = radar, states = states });
        return robot;
    }

    private static List<AIBotState> NewStates()
    {
        var looking = new LookingForTargetState();

        // Read at the distance to the next corner, not to the target, so it must never fall to nothing.
        var chasing = new ChasingTargetState { fallOffAccelCurve = Curve.Linear((0, 0.6f), (3, 1)) };

        // Presses in over the last metres, and eases off at the distances at which two bots would circle each other for ever.
        var attacking = new AttackingTargetState
        {
            fallOffAccelCurve = Curve.Linear((0, 0.3f), (1.5f, 0.7f), (3, 0.4f), (6, 0.4f), (10, 1)),
        };
        var reversing = new ReversingState();
        var escaping = new GettingOutDangerousZoneState();
        var upsideDown = new UpsideDownState();

        // Wherever a target can vanish, the way to looking for another comes before any rule that reads it.
        looking.transitions = [new LookingForTargetToChasingTargetTransition().To(chasing)];
        chasing.transitions =
        [
            new AnyStateToUpsideDownTransition().To(upsideDown),
            new ChasingTargetToLookingForTargetTransition().To(looking),
            new ChasingTargetToAttackingTargetTransition().To(attacking),
            new ChasingTargetToReversingTransition().To(reversing),
        ];
        attacking.transitions =
        [
            new AttackingTargetToLookingForTargetTransition().To(looking),
            new AnyStateToUpsideDownTransition().To(upsideDown),
            new AttackingTargetToChasingTargetTransition().To(chasing),
            new AttackingTargetToGettingOutDangerousZoneTransition().To(escaping),
            new AttackingTargetToReversingTransition().To(reversing),
        ];
        reversing.transitions =
        [
            new AnyStateToUpsideDownTransition().To(upsideDown),
            new ReversingToAttackingTargetTransition().To(attacking),
            new ReversingToChasingTargetTransition().To(chasing),
        ];
        escaping.transitions =
        [
            new GettingOutDangerousZoneToLookingForTargetTransition().To(looking),
            new AnyStateToUpsideDownTransition().To(upsideDown),
            new GettingOutDangerousZoneToAttackingTargetTransition().To(attacking),
        ];
        upsideDown.transitions = [new UpsideDownToChasingState().To(chasing)];
        return [looking, chasing, attacking, reversing, escaping, upsideDown];
    }

    private static AIBotStateTransition To(this AIBotStateTransition transition, AIBotState state)
    {
        transition.targetStateID = state.StateId;
        return transition;
    }
}
