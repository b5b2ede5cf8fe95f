/*
 * Runs a pickup through its cycle. The base class calls CollectItem when a living robot enters the
 * trigger; that hides the model, boosts the robot, shows a short text above it and tells the
 * listeners. OnUpdate brings the pickup back once the wait is over, and SpawnBooster hands it
 * straight to a robot still waiting inside. isAbleToCollect decides both ways, and SetAvailable
 * keeps the visible parts in step with it.
 */
using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A pickup that hovers over its stand, gives a lasting bonus, and comes back after a while.</summary>
public class Booster : CollectableItem
{
    private const float DescriptionSeconds = 1;
    private const float DescriptionHeight = 3;

    [Authored] public PvPBoosterType boosterType;
    [Authored] public float boosterSpawnEverySecs = 10;

    /// <summary>Half bobs per second.</summary>
    [Authored] public float boosterModelMovingSpeed = 0.5f;

    /// <summary>Degrees per second.</summary>
    [Authored] public float boosterModelRotationSpeed = 50;
    [Authored] public Vector3 boosterModelMovingRange = Vector3.Up;
    [Authored] public BoosterConfigSO boosterConfigSO = null!;
    [Authored] public ParticleSystem? consumeBoosterParticleFX;
    [Authored] public Entity boosterModelHolder = null!;

    /// <summary>The part of the stand that shows only while the booster is there.</summary>
    [Authored] public Entity boosterSpawnerModel = null!;
    [Authored] public Label boosterDescText = null!;

    private bool isAbleToCollect = true;
    private float lastTimeCollectBooster;
    private Vector3 originBoosterModelLocalPos;
    private Camera? mainCam;

    public virtual PvPBoosterType GetBoosterType() => boosterType;

    public override bool IsAbleToCollect() => isAbleToCollect;

    public virtual void SpawnBooster()
    {
        // OnUpdate calls this in every frame once the wait has passed, so a booster that is
        // already there must stop here, or its model's turn would be reset each time.
        if (isAbleToCollect)
        {
            return;
        }

        SetAvailable(true);
        (boosterModelHolder.LocalPosition, boosterModelHolder.LocalRotation) = (originBoosterModelLocalPos, Quaternion.Identity);
        // A robot that never left sends no new enter event, so the living one that arrived first
        // is served here, which starts the wait anew.
        if (enterNavPointRobots.FirstOrDefault(IsAlive) is { } waiting)
        {
            CollectItem(waiting);
        }
    }

    public override void CollectItem(KTRobot robot)
    {
        // Comes before the listeners are told, who would otherwise still find the booster
        // available.
        SetAvailable(false);
        lastTimeCollectBooster = Time.Now;
        robot.ConsumeBooster(boosterType, boosterConfigSO.GetBoostPercent(boosterType));
        consumeBoosterParticleFX?.Play();
        StartRoutine(ShowDescription(robot));
        NotifyEventBoosterBeingCollected(robot);
    }

    protected override void OnStart()
    {
        mainCam = Camera.Main;
        boosterDescText.Entity.Active = false;
        boosterDescText.Text = boosterConfigSO.GetBooster(boosterType)?.BoosterDesc ?? "";
        // The bob is added to this resting place and not to the current position, so offsets
        // cannot build up.
        originBoosterModelLocalPos = boosterModelHolder.LocalPosition;
    }

    protected override void OnUpdate()
    {
        // With 10 seconds, a booster taken at 42 returns in the first frame after 52.
        if (Time.Now - lastTimeCollectBooster > boosterSpawnEverySecs)
        {
            SpawnBooster();
        }

        // At 0.5 the sine takes 4 seconds for a full swing, 2 above the resting place and 2 below.
        var bob = MathF.Sin(Time.Now * MathF.PI * boosterModelMovingSpeed);
        boosterModelHolder.LocalPosition = originBoosterModelLocalPos + (boosterModelMovingRange * bob);
        boosterModelHolder.Rotate(Vector3.Up, boosterModelRotationSpeed * Time.Delta);
        if (boosterDescText.Entity is { Active: true } text && mainCam.Exists())
        {
            text.Rotation = Quaternion.LookRotation((text.Position - mainCam.Entity.Position).Normalized);
        }
    }

    private void SetAvailable(bool isAvailable) =>
        isAbleToCollect = boosterSpawnerModel.Active = boosterModelHolder.Active = isAvailable;

    private IEnumerator<Wait> ShowDescription(KTRobot robot)
    {
        var text = boosterDescText.Entity;
        // The constraint is added the first time and reused afterwards.
        var follower = text.Get<PositionConstraint>() ?? text.Add(new PositionConstraint());
        (follower.Source, follower.Offset) = (robot.ChassisInstanceTransform, Vector3.Up * DescriptionHeight);
        text.Active = true;
        yield return Wait.Seconds(DescriptionSeconds);
        (follower.Source, text.Active) = (null, false);
    }
}
