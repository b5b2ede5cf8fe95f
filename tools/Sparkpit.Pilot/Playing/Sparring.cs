using Nimbrel.PvP;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Developer;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Screens;
using Sparkpit.Content.Stages;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Pilot;

/// <summary>Matches that skip the screens before them, and outcomes that are arranged instead of fought for.</summary>
public static class Sparring
{
    /// <summary>Loads a fight in the first arena, and returns as its countdown begins.</summary>
    public static void StartMatchAtOnce(this PilotRun run, Mode mode)
    {
        StarterLoadout.Fit();
        ArenaTable.ChosenMode.value = mode;
        Scenes.Load(SceneDefinition.Define(nameof(Sparring), scene =>
        {
            FightRig.AddTo(scene, FightOptions.PvP);
            UnpackScreen.AddTo(scene);
        }));
        run.Wait(0.1f);
        (mode == Mode.Battle ? StageCatalogue.Battles(1) : StageCatalogue.Duels(1))[0].Instantiate();

        var arena = ArenaTable.Scrapyard;
        if (mode == Mode.Battle)
        {
            Matchmaking.Matchmaker.SetupForBattleMode(arena, arena.numOfContestant - 1);
        }

        var match = KTPvPMatch.CreateMatch(arena, mode, Contestants.Local);
        for (var bot = 0; bot < arena.numOfContestant - 1; bot++)
        {
            Matchmaking.Matchmaker.battleBotIndex = bot;
            match.Contestants.Add(PlayerInfoVariable.Holding(Matchmaking.Matchmaker.FindOpponent(arena)));
        }

        var manager = Scenes.Find<PvPMatchManager>()!;
        manager.PrepareMatch(match);
        manager.StartMatch(match);
        run.WaitUntil(() => Matches.Player is not null);
    }

    /// <summary>
    /// Fights for that long, or until a robot is nearly beaten: so that an outcome arranged afterwards is still the one
    /// that the fight ends with.
    /// </summary>
    public static void FightAWhile(this PilotRun run, float seconds)
    {
        const float NearlyBeaten = 0.3f;
        var until = Time.Now + seconds;
        run.Fight(() => Time.Now >= until || Matches.Contestants.Any(robot => robot.Health < robot.MaxHealth * NearlyBeaten));
    }

    /// <summary>
    /// Fights until the clock runs out, with nobody let die: a robot brought below half its health is mended at once. In the
    /// round's last second the player's robot is put <paramref name="ahead"/> of every foe on health, or behind the
    /// healthiest, so that the time-up goes that way.
    /// </summary>
    public static void OutlastTheClock(this PilotRun run, bool ahead)
    {
        const float Mended = 0.5f, Behind = 0.5f;
        run.FrameEnded += Hold;
        try
        {
            run.Fight();
        }
        finally
        {
            run.FrameEnded -= Hold;
        }

        void Hold()
        {
            if (Scenes.Find<KTLevelController>() is not { IsFightOver: false } level || Matches.Player is not { } player)
            {
                return;
            }

            var robots = Matches.Contestants.ToList();
            foreach (var robot in robots.Where(robot => robot.HealthPercentage < Mended))
            {
                robot.Health = robot.MaxHealth * Mended;
            }

            if (level.RemainingTime > 0)
            {
                return;
            }

            var foes = robots.Where(robot => robot != player).ToList();
            if (ahead)
            {
                player.Health = player.MaxHealth;
                foes.ForEach(foe => foe.Health = Math.Min(foe.Health, player.Health * Behind));
            }
            else
            {
                var leader = foes.MaxBy(foe => foe.Health)!;
                leader.Health = leader.MaxHealth;
                player.Health = Math.Min(player.Health, leader.Health * Behind);
            }
        }
    }

    /// <summary>
    /// Destroys robots until the player has that rank. In a duel, 1 is a win and 2 a loss. <paramref name="asBeaten"/>
    /// brings each down as blows do, through the smoke and fire of a beaten robot, which a wreck keeps.
    /// </summary>
    public static void FinishAt(int rank, bool asBeaten = false)
    {
        foreach (var foe in Matches.Foes.Where(foe => !foe.IsDead).Skip(rank - 1).ToList())
        {
            Destroy(foe, asBeaten);
        }

        if (rank > 1)
        {
            Destroy(Matches.Player!, asBeaten);
        }
    }

    public static void Destroy(KTRobot robot, bool asBeaten)
    {
        const float Burning = 0.2f;
        if (asBeaten)
        {
            robot.Health = Math.Min(robot.Health, robot.MaxHealth * Burning);
        }

        robot.Health = 0;
    }

    /// <summary>
    /// Stands the player's robot and its first living opponent that far apart, either side of the middle of the stage, as
    /// a player who drives away leaves them: the fight camera draws back to its widest.
    /// </summary>
    public static void DrawApart(float metres)
    {
        var foe = Matches.Foes.First(foe => !foe.IsDead);
        foreach (var (robot, side) in new[] { (Matches.Player!, -1f), (foe, 1f) })
        {
            if (robot.ChassisInstanceTransform?.Get<Body>() is { } body)
            {
                body.Position = new Vector3(side * metres / 2, body.Position.Y, 0);
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
            }
        }
    }

    /// <summary>
    /// Stands a foe against the player's robot, both held where they are, as a clinch leaves them: <paramref name="beside"/>,
    /// on the robot's right, both facing the same way, its side against the robot's; else head on, its front
    /// <paramref name="reach"/> metres ahead of the middle of the robot's chassis, as a boss's jaw closes on it, over the
    /// weapon that the robot holds out in front.
    /// </summary>
    public static void PressAgainst(this PilotRun run, KTRobot foe, bool beside, float reach = 1)
    {
        const float Gap = 0.05f;
        var player = Matches.Player!;
        var (own, theirs) = (player.ChassisInstanceTransform!.Get<Body>()!, foe.ChassisInstanceTransform!.Get<Body>()!);
        var facing = Quaternion.Euler(0, own.Rotation.EulerAngles.Y, 0);
        Hold(own, own.Position, facing);
        Hold(theirs, own.Position + (facing * new Vector3(0, 0, 30)), beside ? facing : facing * Quaternion.Euler(0, 180, 0));
        run.Step(2);

        var way = beside ? own.Entity.Right.Flat.Normalized : own.Entity.Forward.Flat.Normalized;
        var (mine, its) = (Drawn(player), Drawn(foe));
        var from = beside ? Vector3.Dot(mine.Center, way) + Vector3.Dot(mine.Extents, Vector3.Abs(way)) + Gap
            : Vector3.Dot(own.Position, way) + reach;
        var back = Vector3.Dot(its.Center, way) - Vector3.Dot(its.Extents, Vector3.Abs(way));
        var across = (own.Position - theirs.Position).Flat - (way * Vector3.Dot((own.Position - theirs.Position).Flat, way));
        Hold(theirs, theirs.Position + (way * (from - back)) + across, theirs.Rotation);
        run.Step(2);

        static Bounds Drawn(KTRobot robot) =>
            MeshRenderer.ShownIn(robot.Entity).Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Including(next));

        static void Hold(Body body, Vector3 place, Quaternion facing)
        {
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (true, Vector3.Zero, Vector3.Zero);
            (body.Position, body.Rotation) = (place, facing);
        }
    }

    /// <summary>Destroys the first living opponent, as if by a blow from that robot some time ago.</summary>
    public static void CreditKill(KTRobot killer, float secondsAgo = 0)
    {
        var victim = Matches.Foes.First(foe => !foe.IsDead && foe != killer);
        (victim.LastRobotCauseDamageToMe, victim.LastTimeReceiveDamage) = (killer, Time.Now - secondsAgo);
        victim.Health = 0;
    }

    /// <summary>
    /// As the round ends, stands a crate by the player's robot between it and where the result camera looks from at first,
    /// and a barrel where it looks from on the other side, as props that robots have shoved about may stand;
    /// <paramref name="pressed"/> against the robot, as the fight may leave them, else a little way off; the crate
    /// <paramref name="turned"/> that many degrees about the upright, as a shoved crate stands askew.
    /// </summary>
    public static IDisposable PropsInTheWay(bool pressed = false, float turned = 0)
    {
        GameEventHandler.AddActionEvent(KTLevelEventCode.OnLevelEnded, Place);
        return new Undo(() => GameEventHandler.RemoveActionEvent(KTLevelEventCode.OnLevelEnded, Place));

        void Place()
        {
            // Half a crate's width, a gap between it and the robot, and the height of every stage's floor.
            const float HalfCrate = 0.85f, FloorY = -1;
            var gap = pressed ? 0.02f : 0.3f;
            if (Matches.Player is not { ChassisInstanceTransform: { } body } player
                || Scenes.Find<PvPWinnerCamera>() is not { } camera
                || MeshRenderer.ShownIn(player.Entity).Select(renderer => renderer.Bounds).Aggregate((Bounds?)null,
                    (all, next) => all?.Including(next) ?? next) is not { } box)
            {
                return;
            }

            // Where it looks from: beside the winner, in its own axes, or from behind the player's robot, away from the winner.
            var winner = Matches.Contestants.Where(robot => robot != player).MaxBy(robot => robot.Health);
            var won = winner is null || player.Health >= winner.Health;
            var towards = winner?.ChassisInstanceTransform is { } beyond ? (beyond.Position - body.Position).Flat : Vector3.Zero;
            var (facing, offset) = won || towards.Length() < 0.5f
                ? (body.Rotation, won ? camera.offset : camera.lossOffset)
                : (Quaternion.LookRotation(towards), camera.lossOffset);
            foreach (var (prop, side) in new[] { (Breakables.Crate(), 1f), (Breakables.Barrel(), -1f) })
            {
                var way = Vector3.Normalize((facing * (offset with { X = offset.X * side, Y = 0 })).Flat);

                // Pressed, from the edge of the robot's box that way; else from round its longest reach.
                var edge = pressed
                    ? Math.Min(box.Extents.X / Math.Max(Math.Abs(way.X), 1e-3f), box.Extents.Z / Math.Max(Math.Abs(way.Z), 1e-3f))
                    : Math.Max(box.Extents.X, box.Extents.Z);
                var at = box.Center.Flat + (way * (edge + HalfCrate + gap));
                var placed = Scenes.Active.Add(prop);
                placed.Position = new Vector3(at.X, FloorY, at.Z);
                if (side > 0)
                {
                    placed.Rotation = Quaternion.Euler(0, turned, 0);
                }
            }
        }
    }

    /// <summary>Builds a foe afresh on the player's first chassis with those parts, at full health where it stands.</summary>
    public static void Refit(KTRobot foe, params KTPartSO[] parts) => foe.BuildAs(ChassisParts.Rookie.With(parts));

    /// <summary>
    /// As the round ends, stands the first living foe <paramref name="metres"/> beyond the player's robot from where the
    /// result camera looks from at first when the player has won, facing the robot and held there, as a foe that was
    /// coming at it from the far side stands when the clock runs out.
    /// </summary>
    public static IDisposable FoeBeyond(float metres)
    {
        GameEventHandler.AddActionEvent(KTLevelEventCode.OnLevelEnded, Place);
        return new Undo(() => GameEventHandler.RemoveActionEvent(KTLevelEventCode.OnLevelEnded, Place));

        void Place()
        {
            if (Matches.Player?.ChassisInstanceTransform is not { } own || Scenes.Find<PvPWinnerCamera>() is not { } camera
                || Matches.Foes.FirstOrDefault(foe => !foe.IsDead)?.ChassisInstanceTransform?.Get<Body>() is not { } body)
            {
                return;
            }

            var away = -Vector3.Normalize((own.Rotation * (camera.offset with { Y = 0 })).Flat);
            var at = own.Position + (away * metres);
            (body.IsKinematic, body.Velocity, body.AngularVelocity) = (true, Vector3.Zero, Vector3.Zero);
            (body.Position, body.Rotation) = (at with { Y = body.Position.Y }, Quaternion.LookRotation(-away));
        }
    }

    /// <summary>
    /// Has a foe's rocket rack or mortar fire once at the player's robot, as its own round of fire does: the rack's rocket
    /// straight at the robot's middle, the mortar's shell lobbed onto the floor by the robot's far side from the camera.
    /// </summary>
    public static void FireAtPlayer(KTRobot foe)
    {
        var box = MeshRenderer.ShownIn(Matches.Player!.Entity).Select(renderer => renderer.Bounds)
            .Aggregate((all, next) => all.Including(next));
        if (foe.Entity.GetAllInChildren<RocketBehaviour>().FirstOrDefault() is { } rack)
        {
            var rest = rack.rocketPrefab.Entity;
            var rocket = Copier.Instantiate(rack.rocketPrefab, rest.Position, Quaternion.LookRotation(box.Center - rest.Position));
            rocket.Entity.Active = true;
            rocket.Launch();
        }
        else if (foe.Entity.GetAllInChildren<TurretBehavior>().FirstOrDefault() is { } mortar)
        {
            var away = (box.Center - Camera.Main!.Entity.Position).Flat.Normalized;
            var spot = box.Center + (away * Math.Max(box.Extents.X, box.Extents.Z)) with { Y = box.Min.Y };
            var muzzle = mortar._pointFire;
            var shell = mortar._projectTilePrefab.Instantiate(muzzle.Position, muzzle.Rotation, foe.ChassisInstanceTransform);
            shell.Entity.SetGameLayerRecursive(mortar.Entity.Layer);
            shell.Fire(mortar, spot, mortar._jumpPower);
        }
        else
        {
            throw new PilotException($"{foe.Entity.Name} has no rockets or mortar to fire.");
        }
    }

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
