using Sparkpit.Arenas;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Screens;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Pilot;

/// <summary>
/// The player's place in a bout: the fight's own cameras and HUD on the first robot, which its bot still drives. In every
/// frame of the fight it notes what the player would see go wrong, through the camera and HUD layout of that frame.
/// </summary>
public sealed class Seat
{
    /// <summary>Below this share of the screen's height, from the bottom, a robot is under the thumbs.</summary>
    private const float LowestThird = 1 / 3f;

    /// <summary>Points across and up the screen at which the picture is tested for what lies outside the arena.</summary>
    private const int Across = 6, Up = 10;

    /// <summary>Within this many metres of each other the robots are in a clinch; from the other on, far apart.</summary>
    private const float Clinch = 4, FarApart = 12;

    /// <summary>Pixels across at the reference size, about a flag's width, under which two names on one line read as one.</summary>
    private const float EndToEnd = 40;

    private readonly List<float> _turns = [], _moves = [], _numberGaps = [];
    private readonly List<Rect> _names = [];
    private readonly List<float> _heights = [], _clinchHeights = [], _farHeights = [];
    private readonly List<float> _clinchMiddles = [], _clinchFloorBelow = [];
    private int _clinchFrames, _farFrames, _clinchesCut, _farCut, _clinchUnder, _farUnder;
    private float _clinchOutside, _farOutside;
    private List<Bounds>? _floors;
    private List<Collider> _sides = [];
    private float _outside;
    private (VirtualCamera View, int Frame, Vector3 Position, Quaternion Rotation)? _lastPose;

    public static PersonalInfo Player => Contestants.Database.localPlayerPersonalInfo;

    public int Frames { get; private set; }

    /// <summary>
    /// Frames in which any of the nearest foe as drawn, a part of it or its name tag, lies on the stick's ring or the reverse
    /// button as drawn: both are discs.
    /// </summary>
    public int FoeUnderControls { get; private set; }

    /// <summary>The frames of <see cref="FoeUnderControls"/>, by which control the foe lay on.</summary>
    public Dictionary<string, int> FoeOn { get; } = [];

    /// <summary>Frames in which the nearest foe's middle point alone is inside the stick's or the reverse button's box.</summary>
    public int FoeMiddleUnderControls { get; private set; }

    /// <summary>Frames in which the player's robot and the nearest foe are both in the upper two thirds of the screen.</summary>
    public int BothHigh { get; private set; }

    /// <summary>The frames of the others, by which robot was out of the upper two thirds and where.</summary>
    public Dictionary<string, int> Misses { get; } = [];

    /// <summary>Frames in which any two of the labels over the world overlap.</summary>
    public int LabelsOverlap { get; private set; }

    /// <summary>Frames in which the layout drew a label further than <see cref="WorldLabelLayout.Reach"/> from its own place.</summary>
    public int LabelsFar { get; private set; }

    /// <summary>The furthest the layout drew any label from its own place, in pixels.</summary>
    public float LabelTravelMax { get; private set; }

    /// <summary>Frames in which the layout hid a label of a kind, by kind, for want of room near its own place.</summary>
    public Dictionary<string, int> LabelsHidden { get; } = [];

    /// <summary>Frames in which the layout hid the nearest foe's name tag.</summary>
    public int NearestFoeNameHidden { get; private set; }

    /// <summary>Frames in which half the picture or more lies beyond the arena's sides: walls, crowd, ground outside, sky.</summary>
    public int MostlyOutside { get; private set; }

    /// <summary>
    /// Frames in which the player's robot or the nearest foe is cut by the screen's edge: some of it drawn, and the span of
    /// its parts' boxes, each turned with its part, reaching past an edge. A foe wholly off the picture is not cut.
    /// </summary>
    public int DuellistCut { get; private set; }

    /// <summary>The frames of <see cref="DuellistCut"/>, by which robot was cut and at which edge.</summary>
    public Dictionary<string, int> CutBy { get; } = [];

    /// <summary>Frames in which the coins of a kill are drawn, and those in which they cover the player's own robot.</summary>
    public int CoinsShown { get; private set; }

    public int CoinsOverOwnRobot { get; private set; }

    /// <summary>The first few overlaps, each with the bout's seconds and the two labels.</summary>
    public List<string> Overlaps { get; } = [];

    /// <summary>Adds the cameras, HUD and kill effects that a fight scene has, before the robots are built.</summary>
    public void Dress(Scene scene)
    {
        (_floors, _lastPose) = (null, null);
        FightCameras.AddTo(scene, hasCountdown: false);
        FightHud.AddTo(scene, isTutorial: false).ShowImmediately();
        scene.Add(KillEffects.Build(isTutorial: false));

        // Left on, the idle stick would hold the robot still.
        Scenes.FindAll<PlayerController>().ForEach(controller => controller.Enabled = false);
    }

    /// <summary>The shares are percentages of the fight's frames.</summary>
    public void Report(JsonObject report)
    {
        report["fightFrames"] = Frames;
        report["foeUnderControls"] = Percent(FoeUnderControls);
        report["foeMiddleUnderControls"] = Percent(FoeMiddleUnderControls);
        report["foeOn"] = new JsonObject(FoeOn.OrderBy(on => on.Key)
            .Select(on => KeyValuePair.Create(on.Key, (JsonNode?)Percent(on.Value))));
        report["bothInUpperTwoThirds"] = Percent(BothHigh);
        report["pictureOutsideArena"] = MathF.Round(100 * _outside / Math.Max(1, Frames), 2);
        report["mostlyOutsideArena"] = Percent(MostlyOutside);
        report["framesWithLabelsOverlapping"] = LabelsOverlap;
        report["framesWithLabelFarFromItsPlace"] = LabelsFar;
        report["labelTravelMaxPx"] = MathF.Round(LabelTravelMax, 1);
        report["framesWithLabelHidden"] = new JsonObject(LabelsHidden.OrderBy(hidden => hidden.Key)
            .Select(hidden => KeyValuePair.Create(hidden.Key, (JsonNode?)hidden.Value)));
        report["framesWithNearestFoeNameHidden"] = NearestFoeNameHidden;
        report["numberFromItsRobotPx"] = Spread(_numberGaps, median: true);
        report["robotHeightPx"] = new JsonObject
        {
            ["median"] = Median(_heights),
            ["inClinches"] = Median(_clinchHeights),
            ["farApart"] = Median(_farHeights),
        };
        report["duellistCutByEdge"] = Percent(DuellistCut);
        report["cutBy"] = new JsonObject(CutBy.OrderBy(cut => cut.Key)
            .Select(cut => KeyValuePair.Create(cut.Key, (JsonNode?)Percent(cut.Value))));
        report["clinches"] = new JsonObject
        {
            ["frames"] = Percent(_clinchFrames),
            ["cutByEdge"] = Within(_clinchesCut, _clinchFrames),
            ["foeUnderControls"] = Within(_clinchUnder, _clinchFrames),
            ["pairMiddleUp"] = Quantiles(_clinchMiddles),
            ["floorBelowPair"] = Quantiles(_clinchFloorBelow),
            ["pictureOutsideArena"] = MathF.Round(100 * _clinchOutside / Math.Max(1, _clinchFrames), 2),
        };
        report["farApart"] = new JsonObject
        {
            ["frames"] = Percent(_farFrames),
            ["cutByEdge"] = Within(_farCut, _farFrames),
            ["foeUnderControls"] = Within(_farUnder, _farFrames),
            ["pictureOutsideArena"] = MathF.Round(100 * _farOutside / Math.Max(1, _farFrames), 2),
        };
        report["framesWithCoins"] = CoinsShown;
        report["framesWithCoinsOverOwnRobot"] = CoinsOverOwnRobot;
        report["outOfUpperTwoThirds"] = new JsonObject(Misses.OrderBy(miss => miss.Key)
            .Select(miss => KeyValuePair.Create(miss.Key, (JsonNode?)Percent(miss.Value))));
        report["cameraTurnDegreesPerFrame"] = Spread(_turns);
        report["cameraMoveMetresPerFrame"] = Spread(_moves);
        report["framesWithNamesEndToEnd"] = NamesEndToEnd;
        report["framesWithNumberOnARobot"] = new JsonObject(NumberOnRobot.OrderBy(on => on.Key)
            .Select(on => KeyValuePair.Create(on.Key, (JsonNode?)on.Value)));
        report["firstOverlaps"] = new JsonArray([.. Overlaps.Select(overlap => JsonValue.Create(overlap))]);
    }

    /// <summary>The largest and the 99th percentile, and the median if asked.</summary>
    private static JsonObject Spread(List<float> values, bool median = false)
    {
        var sorted = values.Order().ToList();
        var spread = new JsonObject
        {
            ["max"] = MathF.Round(sorted.LastOrDefault(), 3),
            ["p99"] = MathF.Round(sorted.ElementAtOrDefault((int)(0.99f * (sorted.Count - 1))), 3),
        };
        if (median)
        {
            spread["median"] = MathF.Round(sorted.ElementAtOrDefault(sorted.Count / 2), 3);
        }

        return spread;
    }

    /// <summary>The 10th, 50th and 90th percentiles of shares of the screen, as percentages.</summary>
    private static JsonObject Quantiles(List<float> shares)
    {
        var sorted = shares.Order().ToList();
        return new JsonObject
        {
            ["p10"] = At(0.1f),
            ["median"] = At(0.5f),
            ["p90"] = At(0.9f),
        };

        float At(float quantile) => MathF.Round(100 * sorted.ElementAtOrDefault((int)(quantile * (sorted.Count - 1))), 1);
    }

    private static float Median(List<float> values) =>
        values.Count == 0 ? 0 : MathF.Round(values.Order().ElementAt(values.Count / 2), 1);

    private float Percent(int frames) => Within(frames, Frames);

    private static float Within(int frames, int of) => MathF.Round(100f * frames / Math.Max(1, of), 2);

    public void Watch(IReadOnlyList<KTRobot> robots, float seconds)
    {
        if (Camera.Main is not { } camera || robots[0] is not { IsDead: false } player
            || robots.Skip(1).Where(foe => !foe.IsDead).MinBy(foe => Vector3.Distance(foe.GetTargetPoint(), player.GetTargetPoint()))
                is not { } nearest)
        {
            return;
        }

        Frames++;
        NoteCameraMotion();
        var (own, foe) = (camera.WorldToScreen(player.GetTargetPoint()), camera.WorldToScreen(nearest.GetTargetPoint()));
        var controls = Controls().ToList();
        if (foe.Z > 0 && controls.Exists(control => control.Area.Contains(foe.XY)))
        {
            FoeMiddleUnderControls++;
        }

        var apart = Vector3.Distance(player.GetTargetPoint(), nearest.GetTargetPoint());
        var drawn = DrawnAreas(nearest, camera).ToList();
        var under = controls.Where(control => drawn.Exists(area => Touches(area, control.Area))).ToList();
        if (under.Count > 0)
        {
            FoeUnderControls++;
            (_clinchUnder, _farUnder) = (_clinchUnder + (apart <= Clinch ? 1 : 0), _farUnder + (apart >= FarApart ? 1 : 0));
            var on = string.Join(" and ", under.Select(control => control.Name));
            FoeOn[on] = FoeOn.GetValueOrDefault(on) + 1;
        }

        if (IsHigh(own) && IsHigh(foe))
        {
            BothHigh++;
        }
        else
        {
            var miss = !IsHigh(own) ? $"player {Where(own)}" : $"foe {Where(foe)}";
            Misses[miss] = Misses.GetValueOrDefault(miss) + 1;
        }

        var outside = ShareOutside(camera);
        (_outside, MostlyOutside) = (_outside + outside, MostlyOutside + (outside >= 0.5f ? 1 : 0));
        if (apart <= Clinch)
        {
            (_clinchFrames, _clinchOutside) = (_clinchFrames + 1, _clinchOutside + outside);
        }
        else if (apart >= FarApart)
        {
            (_farFrames, _farOutside) = (_farFrames + 1, _farOutside + outside);
        }

        if (FirstOverlap(camera) is { } overlap)
        {
            LabelsOverlap++;
            if (Overlaps.Count < 10)
            {
                Overlaps.Add($"{seconds:0.0} s: {overlap}");
            }
        }

        var travel = Scenes.FindAll<WorldLabel>().Where(label => label.Entity.ActiveInScene).Select(label => label.Travel).DefaultIfEmpty().Max();
        (LabelTravelMax, LabelsFar) = (MathF.Max(LabelTravelMax, travel), LabelsFar + (travel > WorldLabelLayout.Reach * Canvas.Scale ? 1 : 0));
        foreach (var kind in Labels().Where(label => label.Entity.Get<WorldLabel>() is { IsHidden: true, Entity.ActiveInScene: true })
            .Select(label => label.Kind).Distinct())
        {
            LabelsHidden[kind] = LabelsHidden.GetValueOrDefault(kind) + 1;
        }

        if (Scenes.FindAll<HealthBar>().Find(bar => bar.Competitor == nearest)?.Entity.Get<WorldLabel>() is { IsHidden: true })
        {
            NearestFoeNameHidden++;
        }

        NoteNumbersAndCoins(player, camera);
        NoteSpans(player, nearest, apart, camera);
        NoteCrowding(robots, camera);
    }

    /// <summary>
    /// Frames in which two name tags stand on one line, their spans up the screen overlapping, closer across than
    /// <see cref="EndToEnd"/>: the two names read as one.
    /// </summary>
    public int NamesEndToEnd { get; private set; }

    /// <summary>Frames in which a damage number covers the middle of its own robot, or of another.</summary>
    public Dictionary<string, int> NumberOnRobot { get; } = [];

    /// <summary>
    /// Notes names end to end, and damage numbers over the middle half of a robot's parts' span, where they hide the robot,
    /// and over another than their own read as its damage.
    /// </summary>
    private void NoteCrowding(IReadOnlyList<KTRobot> robots, Camera camera)
    {
        _names.Clear();
        foreach (var bar in Scenes.FindAll<HealthBar>())
        {
            if (bar.Competitor is KTRobot { IsDead: false } && DrawnArea.OnScreen(bar.Entity, camera) is { Width: > 0, Height: > 0 } tag)
            {
                _names.Add(tag);
            }
        }

        var endToEnd = false;
        for (var i = 0; i < _names.Count && !endToEnd; i++)
        {
            for (var j = i + 1; j < _names.Count && !endToEnd; j++)
            {
                var (a, b) = (_names[i], _names[j]);
                endToEnd = a.Y < b.Max.Y && b.Y < a.Max.Y && MathF.Max(a.X - b.Max.X, b.X - a.Max.X) < EndToEnd * Canvas.Scale;
            }
        }

        NamesEndToEnd += endToEnd ? 1 : 0;
        var (onOwn, onAnother) = (false, false);
        foreach (var (number, struck) in Scenes.FindAll<DamageTextManager>().SelectMany(manager => manager.Shown))
        {
            if (number.Entity.Get<WorldLabel>() is not { IsHidden: false } || struck.IsDead
                || DrawnArea.OnScreen(number.Entity, camera) is not { Width: > 0, Height: > 0 } area)
            {
                continue;
            }

            foreach (var robot in robots)
            {
                if (!robot.IsDead && MiddleOf(robot, camera) is { } middle && area.Overlaps(middle))
                {
                    (onOwn, onAnother) = (onOwn || robot == struck, onAnother || robot != struck);
                }
            }
        }

        foreach (var (on, whose) in ((bool, string)[])[(onOwn, "its own"), (onAnother, "another")])
        {
            if (on)
            {
                NumberOnRobot[whose] = NumberOnRobot.GetValueOrDefault(whose) + 1;
            }
        }
    }

    /// <summary>The middle half, across and up, of the span on the screen of a robot's parts' boxes.</summary>
    private static Rect? MiddleOf(KTRobot robot, Camera camera)
    {
        Rect? span = null;
        foreach (var box in PartBoxes(robot, camera))
        {
            span = span is { } so ? Rect.FromMinMax(Vector2.Min(so.Min, box.Min), Vector2.Max(so.Max, box.Max)) : box;
        }

        return span is { } all ? new Rect(all.Center - (all.Size / 4), all.Size / 2) : null;
    }

    /// <summary>
    /// Where the player's robot and the nearest foe are drawn: how tall, in pixels of the screen, noted apart for robots in a
    /// clinch and far apart; whether either is cut by the screen's edge; and, in a clinch, how high up the screen the pair's
    /// middle is and how much of the screen lies under the pair.
    /// </summary>
    private void NoteSpans(KTRobot player, KTRobot nearest, float apart, Camera camera)
    {
        var (pairLow, pairHigh, cut) = (float.MaxValue, float.MinValue, false);
        foreach (var (robot, who) in ((KTRobot, string)[])[(player, "player"), (nearest, "foe")])
        {
            if (Span(robot, camera) is not var (low, high))
            {
                continue;
            }

            var height = high.Y - low.Y;
            _heights.Add(height);
            if (apart <= Clinch)
            {
                _clinchHeights.Add(height);
            }
            else if (apart >= FarApart)
            {
                _farHeights.Add(height);
            }

            (pairLow, pairHigh) = (MathF.Min(pairLow, low.Y), MathF.Max(pairHigh, high.Y));
            var size = Display.Size;
            var drawn = high.X > 0 && low.X < size.X && high.Y > 0 && low.Y < size.Y;
            var edge = low.X < 0 ? "left" : high.X > size.X ? "right" : high.Y > size.Y ? "top" : low.Y < 0 ? "bottom" : null;
            if (drawn && edge is not null)
            {
                var key = $"{who} at the {edge}";
                (CutBy[key], cut) = (CutBy.GetValueOrDefault(key) + 1, true);
            }
        }

        DuellistCut += cut ? 1 : 0;
        _farCut += cut && apart >= FarApart ? 1 : 0;
        if (apart <= Clinch && pairHigh > pairLow)
        {
            _clinchesCut += cut ? 1 : 0;
            _clinchMiddles.Add((pairLow + pairHigh) / 2 / Display.Size.Y);
            _clinchFloorBelow.Add(Maths.Clamp01(pairLow / Display.Size.Y));
        }
    }

    /// <summary>
    /// The span on the screen of a robot's parts, each part's box turned with it (a box square to the world would grow as the
    /// part turns), of the corners in front of the camera; none when none is.
    /// </summary>
    private static (Vector2 Low, Vector2 High)? Span(KTRobot robot, Camera camera)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in Parts(robot))
        {
            var (box, toWorld) = (part.Mesh.Bounds, part.Entity.LocalToWorld);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = camera.WorldToScreen(Vector3.Transform(new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z), toWorld));
                (low, high) = point.Z > 0 ? (Vector2.Min(low, point.XY), Vector2.Max(high, point.XY)) : (low, high);
            }
        }

        return high.Y < low.Y ? null : (low, high);
    }

    /// <summary>
    /// How far, in pixels at the reference size, each damage number on the screen is drawn from its robot (the gap between
    /// the number and the nearest box of the robot's parts; 0 on it); and whether a kill's coins are drawn over the player's
    /// own robot, the killer, over which they rise: over the middle half of the span of its parts' boxes.
    /// </summary>
    private void NoteNumbersAndCoins(KTRobot player, Camera camera)
    {
        foreach (var (number, robot) in Scenes.FindAll<DamageTextManager>().SelectMany(manager => manager.Shown))
        {
            if (number.Entity.Get<WorldLabel>() is not { IsHidden: false } || robot.IsDead
                || DrawnArea.OnScreen(number.Entity, camera) is not { Width: > 0, Height: > 0 } area)
            {
                continue;
            }

            var boxes = PartBoxes(robot, camera).ToList();
            if (boxes.Count > 0)
            {
                _numberGaps.Add(boxes.Min(box => Gap(area, box)) / Canvas.Scale);
            }
        }

        var coins = Scenes.FindAll<KillingSystem>().SelectMany(kills => kills.worldCanvas.GetAllInChildren<Label>())
            .Select(label => DrawnArea.OnScreen(label.Entity, camera)).OfType<Rect>().Where(area => area is { Width: > 0, Height: > 0 })
            .ToList();
        if (coins.Count > 0)
        {
            CoinsShown++;

            // The boxes of a robot's parts reach well past what is drawn of it, so only the middle of their span counts.
            var own = PartBoxes(player, camera).ToList();
            if (own.Count > 0)
            {
                var span = own.Aggregate((all, box) => Rect.FromMinMax(Vector2.Min(all.Min, box.Min), Vector2.Max(all.Max, box.Max)));
                var middle = new Rect(span.Center - (span.Size / 4), span.Size / 2);
                CoinsOverOwnRobot += coins.Exists(middle.Overlaps) ? 1 : 0;
            }
        }

        static float Gap(Rect a, Rect b) =>
            Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), Vector2.Zero).Length();
    }

    /// <summary>
    /// How far the view in use turned and moved since the last frame, before its shake: a swing or a jolt shows as a frame
    /// far above the rest. A change of view, or a frame after a gap, is not a move.
    /// </summary>
    private void NoteCameraMotion()
    {
        if (Scenes.Find<CameraBrain>()?.Live is not { } view)
        {
            return;
        }

        var (position, rotation) = (view.Entity.Position, view.Entity.Rotation);
        if (_lastPose is var (last, frame, from, turnedFrom) && last == view && frame == Time.Frame - 1)
        {
            _turns.Add(Quaternion.Angle(turnedFrom, rotation));
            _moves.Add(Vector3.Distance(from, position));
        }

        _lastPose = (view, Time.Frame, position, rotation);
    }

    /// <summary>
    /// The share of the picture that does not look down on the fight's floor: where the view meets no floor of this stage, or
    /// meets one behind the inner face of the arena's sides, which are the walls that reach past the floor's edge. The floor
    /// is a slab as big as the outline's box, so a cut corner of the outline lies on the floor but outside the walls.
    /// </summary>
    private float ShareOutside(Camera camera)
    {
        if (_floors is null)
        {
            _floors = [.. Scenes.FindAll<Collider>().Where(floor => floor.Entity.Layer == GameLayers.Ground).Select(floor => floor.Bounds)];
            var edge = _floors.Aggregate((all, floor) => all.Including(floor));
            _sides = [.. Scenes.FindAll<Collider>().Where(wall => wall.Entity.Layer == GameLayers.Wall
                && (wall.Bounds.Min.X < edge.Min.X || wall.Bounds.Max.X > edge.Max.X || wall.Bounds.Min.Z < edge.Min.Z
                    || wall.Bounds.Max.Z > edge.Max.Z))];
        }

        var outside = 0;
        for (var x = 0; x < Across; x++)
        {
            for (var y = 0; y < Up; y++)
            {
                var ray = camera.ScreenRay(Display.Size * new Vector2((x + 0.5f) / Across, (y + 0.5f) / Up));
                outside += _floors.Any(floor => Meets(ray, floor, _sides)) ? 0 : 1;
            }
        }

        return outside / (float)(Across * Up);

        static bool Meets(Ray ray, Bounds floor, List<Collider> sides)
        {
            var distance = (floor.Max.Y - ray.Origin.Y) / ray.Direction.Y;
            var point = ray.PointAt(distance);
            return distance > 0 && point.X >= floor.Min.X && point.X <= floor.Max.X && point.Z >= floor.Min.Z
                && point.Z <= floor.Max.Z && !sides.Any(side => side.ClosestPoint(point) == point);
        }
    }

    private static string Where(Vector3 point) =>
        point.Z <= 0 ? "behind the camera"
        : point.X < 0 || point.X > Display.Size.X ? "off to the side"
        : point.Y > Display.Size.Y ? "off the top" : "in the lowest third";

    private static bool IsHigh(Vector3 point) =>
        point.Z > 0 && point.X >= 0 && point.X <= Display.Size.X && point.Y >= Display.Size.Y * LowestThird
        && point.Y <= Display.Size.Y;

    /// <summary>
    /// Where a robot is drawn on the screen: the box of each of its parts that is wholly in front of the camera, and its name
    /// tag as the layout left it.
    /// </summary>
    private static IEnumerable<Rect> DrawnAreas(KTRobot robot, Camera camera)
    {
        var body = robot.ChassisInstanceTransform;
        foreach (var box in PartBoxes(robot, camera))
        {
            yield return box;
        }

        foreach (var bar in Scenes.FindAll<HealthBar>())
        {
            if (bar.robotTransform is { } over && (over.IsWithin(robot.Entity) || (body is not null && over.IsWithin(body)))
                && DrawnArea.OnScreen(bar.Entity, camera) is { Width: > 0, Height: > 0 } tag)
            {
                yield return tag;
            }
        }
    }

    /// <summary>The box on the screen of each of a robot's parts that is wholly in front of the camera.</summary>
    private static IEnumerable<Rect> PartBoxes(KTRobot robot, Camera camera)
    {
        foreach (var part in Parts(robot))
        {
            var (box, low, high) = (part.Bounds, new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var inFront = true;
            for (var corner = 0; corner < 8 && inFront; corner++)
            {
                var point = camera.WorldToScreen(new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z));
                (low, high, inFront) = (Vector2.Min(low, point.XY), Vector2.Max(high, point.XY), point.Z > 0);
            }

            if (inFront)
            {
                yield return Rect.FromMinMax(low, high);
            }
        }
    }

    /// <summary>
    /// What is drawn of a robot, less what its launchers leave in its tree: the shells in flight and the marks on the ground
    /// where they will land, which are mostly over the robot that it aims at.
    /// </summary>
    private static IEnumerable<MeshRenderer> Parts(KTRobot robot)
    {
        var body = robot.ChassisInstanceTransform;
        return MeshRenderer.ShownIn(robot.Entity)
            .Concat(body is null || body.IsWithin(robot.Entity) ? [] : MeshRenderer.ShownIn(body))
            .Where(part => part.Entity.Name is not ("Mark" or "Mark" + Copier.CopySuffix)
                && part.Entity.GetInParent<TurretProjectileBehaviorBase>() is null);
    }

    /// <summary>Whether an area reaches into the disc drawn in a control's box.</summary>
    private static bool Touches(Rect area, Rect control)
    {
        var middle = control.Center;
        var nearest = Vector2.Clamp(middle, area.Min, area.Max);
        return Vector2.Distance(nearest, middle) <= Math.Min(control.Width, control.Height) / 2;
    }

    /// <summary>The stick's ring where it rests, and the reverse button.</summary>
    private static IEnumerable<(string Name, Rect Area)> Controls() => Scenes.FindAll<PlayerController>()
        .SelectMany(controller => ((string, Entity)[])[("stick", controller.joystick.Ring), ("reverse", controller.brakeButton!.Entity)])
        .Select(control => (control.Item1, ((UiEntity)control.Item2).WorldRect));

    private static string? FirstOverlap(Camera camera)
    {
        var labels = Labels().Select(label => (Name: label.Text, Area: DrawnArea.OnScreen(label.Entity, camera)))
            .Where(label => label.Area is { Width: > 0, Height: > 0 }).ToList();
        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                if (labels[i].Area!.Value.Overlaps(labels[j].Area!.Value))
                {
                    return $"{labels[i].Name} over {labels[j].Name}";
                }
            }
        }

        return null;
    }

    /// <summary>Health bars, damage numbers, booster words and coins earned: each with its kind and what it says.</summary>
    private static IEnumerable<(string Kind, string Text, Entity Entity)> Labels()
    {
        foreach (var bar in Scenes.FindAll<HealthBar>())
        {
            yield return ("name", $"bar \"{bar.playerName.Text}\"", bar.Entity);
        }

        var numbers = Scenes.FindAll<DamageTextManager>().SelectMany(manager => manager.Entity.GetAllInChildren<Label>())
            .Select(label => ("number", label));
        var boosters = Scenes.FindAll<Booster>().Select(booster => ("booster", booster.boosterDescText));
        var coins = Scenes.FindAll<KillingSystem>().SelectMany(kills => kills.worldCanvas.GetAllInChildren<Label>())
            .Select(label => ("coins", label));
        foreach (var (kind, label) in numbers.Concat(boosters).Concat(coins))
        {
            yield return (kind, $"\"{label.Text}\"", label.Entity);
        }
    }
}
