using Sparkpit.AI;
using Sparkpit.Arenas;
using Sparkpit.PvP;

namespace Sparkpit.Robots;

/// <summary>
/// A fighting robot. It builds its chassis and parts from their assets, and turns the damage they take into lost health.
/// </summary>
public class KTRobot : Competitor, INavigationPoint
{
    private const string MainSceneName = "MainScene";
    private const float SmokePercent = 66;
    private const float FirePercent = 33;
    private const float KeptPositionLift = 0.2f;
    private const float PreviewConnectedMassScale = 0.001f;
    private const float RecentDamageSeconds = 2;

    [Authored] public bool buildOnStart;

    /// <summary>A robot for show: it takes no input, keeps to its place, and its parts touch nothing.</summary>
    [Authored] public bool isPreview;
    [Authored] public float explodeForce = 100;
    [Authored] public CarConfigSO carConfigSO = null!;

    /// <summary>
    /// This and the stats are authored on the player's robot, and set by <see cref="SetInfo(PlayerInfoVariable)"/> on bots.
    /// </summary>
    [Authored] public ItemSOVariable? currentChassisInUse;
    [Authored] public KTRobotStatsSO? robotStats;

    /// <summary>How hard a hit pushes, over the attacker's score as a share of the highest in the fight.</summary>
    [Authored] public AnimationCurveVariable forceAdjustmentAnimCurve = null!;

    protected readonly List<Part> partInstances = [];
    protected KTChassis? chassisInstance;

    private readonly Dictionary<PvPBoosterType, int> consumedBoosterDictionary = [];
    private KTRobotStatusVFX? robotStatusVFX;
    private KTLevelController? levelController;
    private AIBotController? aiBotController;
    private bool isMatchCompleted;
    private float atkMultiplier = 1;
    private float speedMultiplier = 1;
    private float highestOverallScore;

    public event Action<KTChassis>? onBotSpawned;

    public int RobotLayer => Entity.Layer;

    public bool IsPreview => isPreview;

    public KTRobotStatsSO? RobotStatsSO => robotStats;

    public KTChassis? ChassisInstance => chassisInstance.OrNull();

    /// <summary>
    /// The entity of the base body: the robot's own entity and that of its chassis stay where they were spawned.
    /// </summary>
    public Entity? ChassisInstanceTransform => ChassisInstance?.rb.Entity;

    /// <summary>One entry for each built slot, the body first.</summary>
    public IReadOnlyList<Part> PartInstances => partInstances;

    public Curve ForceAdjustmentCurve => forceAdjustmentAnimCurve.value;

    public AIBotController? AIBotController => aiBotController ??= Entity.Get<AIBotController>();

    public float HighestOverallScore => highestOverallScore;

    public float AtkMultiplier
    {
        get => atkMultiplier;
        set => atkMultiplier = value;
    }

    public float SpeedMultiplier
    {
        get => speedMultiplier;
        set => speedMultiplier = value;
    }

    public float LastTimeCauseDamage { get; set; }

    /// <summary>When another robot, rather than a hazard, last hurt this one.</summary>
    public float LastTimeReceiveDamage { get; set; }

    public KTRobot? LastRobotCauseDamageToMe { get; set; }

    public KTRobot? LastRobotStunMe { get; set; }

    /// <summary>Counts down in whole seconds from 2 after each hit by a robot.</summary>
    public float _timeReceiveDamageDurationFromBot =>
        LastRobotCauseDamageToMe is null ? 0 : Math.Max(0, MathF.Ceiling(LastTimeReceiveDamage + RecentDamageSeconds - Time.Now));

    /// <summary>False once the round is decided: nothing may then set the robot going again.</summary>
    public bool IsFighting => !isMatchCompleted && !IsDead;

    public static float GetTotalHealth(KTChassisSO chassis) => chassis.GetHealth().value + SumOfParts(chassis, KTStatID.Health);

    public static float GetTotalATK(KTChassisSO chassis) => chassis.GetAttack().value + SumOfParts(chassis, KTStatID.Attack);

    public static float GetAllPartPower(KTChassisSO chassis) => SumOfParts(chassis, KTStatID.Power);

    public static float GetChassisPower(KTChassisSO chassis) => chassis.GetPower().value;

    /// <summary>Binds a bot to its player, before it is built.</summary>
    public void SetInfo(PlayerInfoVariable info)
    {
        SetInfo(info, null);
        currentChassisInUse = robotStats?.chassisInUse;
        Entity.Name = $"Robot_{PersonalInfo?.name}";
    }

    /// <summary>Binds a scripted bot, which brings a chassis of its own.</summary>
    public void SetInfo(PlayerInfoVariable info, ItemSOVariable? chassis) =>
        (playerInfoVariable, robotStats, currentChassisInUse) = (info, (info.value as KTPlayerInfo)?.robotStatsSO, chassis);

    /// <summary>A first build takes the health from the stats; a rebuild keeps the health and may drive at once.</summary>
    public virtual void BuildRobot(bool isInit = true, bool keepPosition = false)
    {
        var oldBody = ChassisInstanceTransform;
        if (oldBody is not null)
        {
            DestroyRobot();
            GameEventHandler.Invoke(RobotStatusEventCode.OnModelDespawned, this);
        }

        var chassisSO = ChassisToBuild();
        var chassis = SpawnChassis(chassisSO);
        if (keepPosition && oldBody is not null)
        {
            chassis.Entity.SetPose(oldBody.Position + (Vector3.Up * KeptPositionLift), oldBody.Rotation);
        }

        if (!isInit)
        {
            chassis.CarPhysics.CanMove = true;
            ShowHealth(new HealthChangedEventData(health, health, maxHealth));
        }

        SpawnParts(chassisSO);
        if (isInit && robotStats is not null)
        {
            MaxHealth = robotStats.stats.GetHealth().value;
        }

        onBotSpawned?.Invoke(chassis);
        GameEventHandler.Invoke(RobotStatusEventCode.OnModelSpawned, this, chassis.rb.Entity, isInit);
        NotifyCompetitorJoined();
    }

    public virtual void DestroyRobot()
    {
        if (chassisInstance is null)
        {
            return;
        }

        StopHearingVehicle();

        // A moving floor may have taken the body out from under the chassis.
        chassisInstance.CarPhysics.Entity.Destroy();
        chassisInstance.Entity.Destroy();
        partInstances.ForEach(entry => entry.DestroyParts());
        partInstances.Clear();
        chassisInstance = null;
    }

    /// <summary>Builds a slot that the robot was built with again, from what the slot holds now.</summary>
    public void BuildPart(KTPartSlot slot)
    {
        BuildSlot(slot);
        FitArms();
    }

    private void BuildSlot(KTPartSlot slot)
    {
        if (ChassisInstance is not { ChassisSO: { } chassisSO } chassis
            || partInstances.Find(entry => entry.PartSlotType == slot) is not { } entry)
        {
            return;
        }

        entry.DestroyParts();
        if (chassisSO.AllPartSlots.Find(candidate => candidate.PartSlotType == slot).Part is not { } partSO)
        {
            return;
        }

        foreach (var mount in chassis.MountsOf(slot))
        {
            entry.Parts.Add(SpawnPart(partSO, slot, mount));
        }

        if (partSO is KTWheelSO wheel)
        {
            chassis.CarPhysics.SetTireConfig(slot, wheel.TireConfigSO);
            if (slot == KTPartSlot.Wheels_1 && chassisSO.GetWheelAmount() == 2)
            {
                chassis.CarPhysics.SetTireConfig(KTPartSlot.Wheels_2, wheel.TireConfigSO);
                chassis.CarPhysics.SetTireConfig(KTPartSlot.Wheels_3, wheel.TireConfigSO);
            }
        }
    }

    /// <summary>Applies a booster, of which 0.2 is 20 %. A wreck collects nothing.</summary>
    public void ConsumeBooster(PvPBoosterType type, float percent)
    {
        if (IsDead)
        {
            return;
        }

        switch (type)
        {
            case PvPBoosterType.Atk: atkMultiplier *= 1 + percent; break;
            case PvPBoosterType.Speed: speedMultiplier *= 1 + percent; break;
            case PvPBoosterType.Hp: Health = Math.Min(health + (maxHealth * percent), maxHealth); break;
        }

        consumedBoosterDictionary[type] = GetNumOfConsumedBoosters(type) + 1;
    }

    public int GetNumOfConsumedBoosters(PvPBoosterType type) => consumedBoosterDictionary.GetValueOrDefault(type);

    public int GetTotalNumOfConsumedBoosters() => consumedBoosterDictionary.Values.Sum();

    public void CalcHighestOverallScore()
    {
        if (robotStats is not null)
        {
            highestOverallScore = Scenes.FindAll<KTRobot>().Append(this).Max(robot => robot.robotStats?.value ?? float.MinValue);
        }
    }

    /// <summary>Switches every weapon behaviour, then every hit collider, off or on.</summary>
    public void EnabledAllParts(bool IsEnable)
    {
        // A moving floor may have taken the body out from under the robot.
        Entity[] roots = ChassisInstanceTransform is { } body && !body.IsWithin(Entity) ? [Entity, body] : [Entity];
        var behaviours = roots.SelectMany(root => root.GetAllInChildren<PartBehaviour>());
        var colliders = roots.SelectMany(root => root.GetAllInChildren<KTCollider>());
        behaviours.Concat<Component>(colliders).ToList().ForEach(component => component.Enabled = IsEnable);
    }

    public virtual bool IsAvailable() => !IsDead;

    public virtual bool IsRobotReached(KTRobot robot) => robot.AIBotController?.RadarDetector.IsRobotInDetectArea(this) ?? false;

    public virtual PointType GetPointType() => PointType.OpponentPoint;

    public virtual Vector3 GetTargetPoint() => (ChassisInstanceTransform ?? Entity).Position;

    protected override void OnWake()
    {
        levelController = Scenes.Find<KTLevelController>();
        levelController?.OnRemoveAliveCompetitor += CheckMatchCompleted;
        levelController?.OnTimeUp += CheckMatchCompleted;
    }

    protected override void OnStart()
    {
        OnHealthChanged += ShowHealth;
        if (buildOnStart)
        {
            BuildRobot();
        }
    }

    protected override void OnDestroy()
    {
        DestroyRobot();
        OnHealthChanged -= ShowHealth;
        levelController?.OnRemoveAliveCompetitor -= CheckMatchCompleted;
        levelController?.OnTimeUp -= CheckMatchCompleted;
    }

    /// <summary>Creates the chassis alone, as the first of the part entries.</summary>
    protected KTChassis SpawnChassis(KTChassisSO chassisSO)
    {
        var chassis = chassisInstance = Copier.Instantiate(TemplateOf<KTChassis>(chassisSO), Entity);
        var car = chassis.CarPhysics;
        robotStatusVFX = chassis.statusVFX;
        chassis.rb.Entity.Name = Entity.Name;
        chassis.Entity.SetGameLayerRecursive(RobotLayer);
        (chassis.PartSO, chassis.Resistance) = (chassisSO, chassisSO.GetResistance().value);
        (car.CarRb.Mass, car.CarTopSpeedMultiplier, car.Turning) = (chassisSO.Mass, chassisSO.Speed, chassisSO.Turning);
        (car.CarConfigSO, car.IsPreview) = (carConfigSO, isPreview);
        HearDamageOf(chassis);
        HearDamageOf(chassis.Entity.GetInChildren<ConnectedPart>()!);
        if (!isPreview)
        {
            car.OnCarImmobilized += AnnounceImmobilized;
            car.OnCarRecoveredFromImmobilized += AnnounceRecovered;
        }

        partInstances.Add(new Part(KTPartSlot.Body, [chassis]));
        return chassis;
    }

    protected void SpawnParts(KTChassisSO chassisSO)
    {
        foreach (var slot in chassisSO.AllPartSlots.Where(slot => slot.Part is not null))
        {
            partInstances.Add(new Part(slot.PartSlotType, []));
            BuildSlot(slot.PartSlotType);
        }

        FitArms();
    }

    /// <summary>
    /// Works out ahead, on a worker, where the arms of a robot of this chassis, with the parts now in its slots, end their
    /// strokes: on a copy made here that no scene holds and that is let go of afterwards. <paramref name="name"/> is that of
    /// the robot to be built: when it is, it finds its arms' stops known rather than searching for them in its first frame.
    /// A swing bar fits itself to its pad as it wakes, which the copy never does, so its stops are still searched for then.
    /// </summary>
    public static Task FitArmsAhead(KTChassisSO chassisSO, string name)
    {
        var chassis = Copier.Instantiate(TemplateOf<KTChassis>(chassisSO), new Entity(name));
        chassis.rb.Entity.Name = name;
        List<Part> parts = [new(KTPartSlot.Body, [chassis])];
        foreach (var slot in chassisSO.AllPartSlots.Where(slot => slot.Part is not null))
        {
            parts.Add(new Part(
                slot.PartSlotType,
                [.. chassis.MountsOf(slot.PartSlotType).Select(mount => Copier.Instantiate(TemplateOf<KTPart>(slot.Part!), mount))]));
        }

        return Task.Run(() => FitArms(chassis, parts));
    }

    private void FitArms()
    {
        if (chassisInstance is { } chassis)
        {
            FitArms(chassis, partInstances);
        }
    }

    /// <summary>
    /// Stops each arm where it would meet the robot's other weapons, now that they are all on, and each swing bar where
    /// it would meet the robot's shell or wheels.
    /// </summary>
    private static void FitArms(KTChassis chassis, List<Part> parts)
    {
        if (chassis is not { rb.Entity: var body })
        {
            return;
        }

        var weapons = parts.Where(entry => entry.PartSlotType is KTPartSlot.Upper_1 or KTPartSlot.Upper_2 or KTPartSlot.Front_1 or KTPartSlot.Front_2)
            .SelectMany(entry => entry.Parts).Select(part => part.Entity).ToList();

        // The shell, the wheels and all else on the body that does not carry a weapon.
        var mounts = weapons.Select(weapon => weapon.Parent).ToHashSet();
        var still = body.Children.Where(child => !mounts.Contains(child) && !weapons.Contains(child)).ToList();
        foreach (var weapon in weapons)
        {
            var others = weapons.FindAll(other => other != weapon);
            weapon.GetAllInChildren<SmasherBehaviour>().ForEach(arm => arm.FitTo(body, others));
            weapon.GetAllInChildren<DemolisherBehavior>().ForEach(crane => crane.FitTo(body, others));
            weapon.GetAllInChildren<SwingSpinnerBehaviour>().ForEach(bar => bar.KeepClearOf(body, still));
        }
    }

    private static float SumOfParts(KTChassisSO chassis, KTStatID stat) =>
        chassis.AllPartSlots.Sum(slot => slot.Part?.GetStat(stat) ?? 0);

    private static T TemplateOf<T>(KTPartSO part)
        where T : KTPart =>
            part.GetModelPrefab<T>() ?? throw new InvalidOperationException($"{part.Name} has no model with a {typeof(T).Name}.");

    private KTChassisSO ChassisToBuild() => currentChassisInUse?.value switch
    {
        KTChassisSO { IsSpecial: true, SpecialBotPreview: KTChassisSO preview }
            when Scenes.Active.Name == MainSceneName => preview,
        KTChassisSO chassis => chassis,
        _ => throw new InvalidOperationException($"{this} has no chassis to build."),
    };

    private KTPart SpawnPart(KTPartSO partSO, KTPartSlot slot, Entity mount)
    {
        var spawned = Copier.Instantiate(TemplateOf<KTPart>(partSO), mount);
        if (spawned.Entity.GetInChildren<Joint>() is { } joint)
        {
            joint.ConnectedBody = chassisInstance!.rb;
            joint.ConnectedMassScale = isPreview ? PreviewConnectedMassScale : joint.ConnectedMassScale;
        }

        // Bots fight with the stats that matchmaking gave them, the player with each part's own level.
        var manualStats = PersonalInfo is { isLocal: false } ? robotStats?.statsOfRobot.GetValueOrDefault(slot) : null;
        foreach (var part in spawned.Entity.GetAllInChildren<KTPart>())
        {
            (part.PartSO, part.ManualRobotStats, part.Resistance) = (partSO, manualStats, partSO.GetResistance().value);
            HearDamageOf(part);
        }

        spawned.Entity.SetGameLayerRecursive(RobotLayer);
        if (isPreview)
        {
            spawned.Entity.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = false);
        }

        return spawned;
    }

    private void HearDamageOf(KTPart part)
    {
        part.OnPartReceiveDamage += TakeDamage;
        part.OnPartCauseDamage += NoteDamageDealt;
    }

    private void TakeDamage(KTPart.PartDamagedEventData hit)
    {
        if (!IsFighting)
        {
            return;
        }

        if (hit.attacker is KTPart { RobotChassis: { } attacker })
        {
            (LastRobotCauseDamageToMe, LastTimeReceiveDamage) = (attacker.Robot, Time.Now);
        }

        Health -= hit.damageTaken;
        GameEventHandler.Invoke(RobotStatusEventCode.OnRobotDamaged, this, hit.damageTaken, hit.forceTaken, hit.attacker);
    }

    private void NoteDamageDealt(KTPart.PartDamagedEventData _) =>
        LastTimeCauseDamage = isMatchCompleted ? LastTimeCauseDamage : Time.Now;

    private void ShowHealth(HealthChangedEventData change)
    {
        if (change.IsFatal)
        {
            Explode();
            return;
        }

        if (health < maxHealth * SmokePercent / 100)
        {
            robotStatusVFX.OrNull()?.EnableVFX(KTRobotStatusVFX.VFXEnum.Smoke);
        }

        if (maxHealth > 0 && health <= maxHealth * FirePercent / 100)
        {
            robotStatusVFX.OrNull()?.EnableVFX(KTRobotStatusVFX.VFXEnum.Fire);
        }
    }

    private void Explode()
    {
        OnHealthChanged -= ShowHealth;
        if (ChassisInstance is { } chassis)
        {
            robotStatusVFX!.EnableVFX(KTRobotStatusVFX.VFXEnum.Explosion);
            chassis.CarPhysics.Enabled = false;
            (chassis.rb.Mass, chassis.rb.Drag) = (1, 1);
            chassis.rb.AddForce(new Vector3(Rng.Range(-1, 1), 1, Rng.Range(-1, 1)) * explodeForce, ForceMode.Impulse);
            StopHearingVehicle();
        }

        Entity.GetAllInChildren<ParentConstraint>().ForEach(constraint => constraint.Enabled = false);
        GameEventHandler.Invoke(KTPvPEventCode.OnAnyPlayerDied, this);
    }

    private void StopHearingVehicle()
    {
        chassisInstance!.CarPhysics.OnCarImmobilized -= AnnounceImmobilized;
        chassisInstance.CarPhysics.OnCarRecoveredFromImmobilized -= AnnounceRecovered;
        chassisInstance.StopTakingHits();
    }

    private void AnnounceImmobilized() => GameEventHandler.Invoke(RobotStatusEventCode.OnRobotImmobilized, this);

    private void AnnounceRecovered() => GameEventHandler.Invoke(RobotStatusEventCode.OnRobotRecoveredFromImmobilized, this);

    private void CheckMatchCompleted() => isMatchCompleted |= levelController!.IsFightOver;

    /// <summary>The parts that were built for one slot, one at each of its mounts.</summary>
    public sealed record Part(KTPartSlot PartSlotType, List<KTPart> Parts)
    {
        public void DestroyParts()
        {
            Parts.ForEach(part => part.Entity.Destroy());
            Parts.Clear();
        }
    }
}
