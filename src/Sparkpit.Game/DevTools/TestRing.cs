/*
 * Holds one player robot and one dummy, and replaces both whenever a choice changes or either of
 * them dies. A button or key leads to Advance, which steps that choice and calls Respawn; a fatal
 * health change leads to the same method after a delay. Respawn does all the setting up: it clears
 * the old pair and its timers, builds the new one, hooks up health, camera and captions, and
 * announces the level. The choices keep their indexes throughout, so a respawn after a death
 * brings back the same build.
 */
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.DevTools;

/// <summary>
/// Lets a developer try any chassis with any parts against a dummy. Each choice is stepped by its button or its key.
/// </summary>
public sealed class TestRing : Component
{
    private const float RespawnSeconds = 3;

    private KTRobot? _robot;
    private KTRobot? _dummy;

    [Authored] public Template<KTRobot> Player { get; set; } = null!;

    [Authored] public Template<KTRobot> Dummy { get; set; } = null!;

    /// <summary>Builds a robot from the chosen chassis and parts.</summary>
    [Authored] public Action<KTRobot, KTChassisSO, KTPartSO[]> Build { get; set; } = null!;

    /// <summary>The first is the chassis; its first option also makes the dummy.</summary>
    [Authored] public List<Choice> Choices { get; set; } = [];

    [Authored] public Vector3 PlayerSpawn { get; set; }

    [Authored] public Vector3 DummySpawn { get; set; }

    [Authored] public PositionConstraint CameraFollow { get; set; } = null!;

    [Authored] public Label Status { get; set; } = null!;

    protected override void OnStart()
    {
        // Each button is bound once to its own choice and outlives the robots, so Respawn has no
        // need to bind it again.
        Choices.ForEach(choice => choice.Button.Clicked.Add(() => Advance(choice)));
        Respawn();
    }

    protected override void OnUpdate()
    {
        foreach (var choice in Choices)
        {
            if (Input.WasPressed(choice.Key))
            {
                Advance(choice);
            }
        }
    }

    private void Advance(Choice choice)
    {
        // Wraps round: with three options the index goes 0, 1, 2 and back to 0. Options must not
        // be empty.
        choice.Index = (choice.Index + 1) % choice.Options.Count;
        Respawn();
    }

    private void Respawn()
    {
        // Cancels what the previous round may still have waiting, a respawn after a death or a
        // level start, so that neither goes off in the middle of the new round.
        StopAllRoutines();
        // Both are null on the first call from OnStart. Later the old pair is destroyed at once,
        // before its replacements are made.
        _robot?.Entity.DestroyNow();
        _dummy?.Entity.DestroyNow();
        _robot = Player.Instantiate(PlayerSpawn, Quaternion.Identity);
        _dummy = Dummy.Instantiate(DummySpawn, Quaternion.Euler(0, 180, 0));
        // The first choice has to yield a chassis, or the cast fails. OfType drops the null
        // options, so an empty slot passes no part at all.
        Build(_robot, (KTChassisSO)Choices[0].Part!, [.. Choices.Skip(1).Select(choice => choice.Part).OfType<KTPartSO>()]);
        Build(_dummy, (KTChassisSO)Choices[0].Options[0]!, []);
        // Hooked up after both builds, because the handler reads the health of both robots and so
        // needs both fields set.
        _robot.OnHealthChanged += OnHealthChanged;
        _dummy.OnHealthChanged += OnHealthChanged;
        CameraFollow.Source = _robot.ChassisInstanceTransform;
        Choices.ForEach(choice => choice.Caption.Text = $"{choice.Key}  {choice.Title}: {choice.Part?.Name ?? "none"}");
        // Called by hand to write the status line for the new pair, without waiting for the first
        // hit.
        OnHealthChanged(default);
        GameEventHandler.Invoke(KTPvPEventCode.OnResetBots);
        // The bots are reset at once, but the level starts a frame later. Stepping another choice
        // before then cancels this start, and the next Respawn queues its own.
        StartRoutine(CommonCoroutine.Wait(Wait.NextFrame, () => GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart)));
    }

    private void OnHealthChanged(Competitor.HealthChangedEventData change)
    {
        Status.Text = $"You {_robot!.Health:0}    Dummy {_dummy!.Health:0}";
        if (change.IsFatal)
        {
            // Either robot's death starts the three-second wait. Stepping a choice meanwhile
            // respawns straight away and cancels it.
            StartRoutine(CommonCoroutine.Delay(RespawnSeconds, false, Respawn));
        }
    }

    /// <summary>One slot and what may go into it; null leaves it empty.</summary>
    public sealed class Choice
    {
        [Authored] public string Title { get; set; } = "";

        [Authored] public Key Key { get; set; }

        [Authored] public List<KTPartSO?> Options { get; set; } = [];

        [Authored] public Button Button { get; set; } = null!;

        [Authored] public Label Caption { get; set; } = null!;

        public int Index { get; set; }

        /// <summary>
        /// Null when the current option is the empty one, which the caption shows as "none".
        /// </summary>
        public KTPartSO? Part => Options[Index];
    }
}
