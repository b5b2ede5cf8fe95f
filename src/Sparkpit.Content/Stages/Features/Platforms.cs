using Sparkpit.Arenas;
using Sparkpit.Content.Art;
using Sparkpit.Content.Robots;
using static Sparkpit.Content.Art.Finishes;

namespace Sparkpit.Content.Stages;

/// <summary>Floors that move, and carry the robots on them.</summary>
public static class Platforms
{
    private const float DeckTop = 0.05f;

    /// <summary>How far inside a floor's edge a bot's path may lead.</summary>
    private const float LinkInset = 1.3f;

    /// <summary>Lies on top of a level floor. A positive speed turns it clockwise.</summary>
    public static Entity Turntable(float radius, float degreesPerSecond = 50)
    {
        var root = new Entity("Turntable");
        var disc = root.AddChild("Disc");
        root.ShowFlat("Rim", GroundModels.TurntableRim(radius), DeckTop);
        disc.ShowFlat("Model", GroundModels.Turntable(radius, degreesPerSecond > 0), DeckTop);
        var ground = root.Add(new RotatingGround
        {
            rotateSpeedAngles = Vector3.Up * degreesPerSecond,
            rotatingRoot = root.AddChild("Riders"),
            rb = disc.Add(new Body { IsKinematic = true }),
        });
        var floor = FeatureRig.Prism(Profile.Circle(radius, 20), -0.02f, DeckTop, skirt: 0.4f);
        Grounds.Furnish(ground, disc, floor, 2 * radius, 2 * radius);
        return root;
    }

    /// <summary>
    /// A square column that rises out of the floor. Bots board it from -z, and leave it towards +z if a deck is there.
    /// </summary>
    public static Entity Lift(float size, float height, float speed = 1.2f, float pause = 2, float delay = 2)
    {
        var root = new Entity("Lift");
        var shaft = root.AddChild("Shaft", Vector3.Up * height / 2);
        var pole = shaft.Show("Pole", Solids.Box(0.2f, 0.2f, 1, Finishes.Steel).ToMesh());
        (pole.Entity.LocalRotation, pole.Enabled) = (Quaternion.Euler(90, 0, 0), false);
        var lift = shaft.Add(new TopDownGround { delayStart = delay, steelPole = pole.Entity, MovingRange = height });
        var deck = AddDeck(lift, size, speed, pause, sink: height + 0.5f);
        var look = GroundModels.Deck(size, GroundModels.Arrows(size)) + GroundModels.LiftColumn(size, height);
        deck.Show("Model", look.ToMesh(), DeckTop);
        deck.AddChild("Keep out", Vector3.Down * (1 + (height / 2))).Add(new NavObstacle { Size = new(size, height, size) });
        root.ShowFlat("Collar", Trim.Inlay(size + 0.6f, size + 0.6f, Finishes.Frame));
        Link(root, new Vector3(0, 0, -size / 2), Vector3.Back);
        Link(root, new Vector3(0, height, size / 2), Vector3.Forward);
        lift.OriginPos = 0;
        return root;
    }

    /// <summary>
    /// A square deck that slides along x, level with the floor, over it or over a gap that is travel + size wide.
    /// It starts at +x, or at -x if flipped.
    /// </summary>
    public static Entity Ferry(float size, float travel, float speed = 2.5f, float pause = 1.5f, bool isFlipped = false)
    {
        var root = new Entity("Ferry");
        var rails = root.ShowFlat("Rails", GroundModels.Rails(size)).Entity.At(0, 0, yaw: 90);
        rails.LocalPosition = Vector3.Up * DeckTop;
        var ferry = root.Add(
            new MovingGround { steelPole = rails, MovingRange = travel, poleScaleOffset = size, isFlipDirection = isFlipped });
        var deck = AddDeck(ferry, size, speed, pause, sink: 0.4f);
        deck.Show("Model", GroundModels.Deck(size, GroundModels.Arrows(size).Yaw(90)).ToMesh(), DeckTop);
        Link(root, Vector3.Right * (travel + size) / 2, Vector3.Right);
        Link(root, Vector3.Left * (travel + size) / 2, Vector3.Left);
        ferry.OriginPos = 0;
        return root;
    }

    private static Entity AddDeck(PlatformGround platform, float size, float speed, float pause, float sink)
    {
        var deck = platform.Entity.AddChild("Deck");
        platform.rb = deck.Add(new Body { IsKinematic = true });
        platform.movingRoot = platform.Entity.AddChild("Riders");
        (platform.stopDuration, platform.randomSpeedRange) = (pause, new(speed * 0.9f, speed * 1.1f));
        deck.Add(new NavSurface { Area = NavAreas.DynamicGround });
        var ramp = FeatureRig.Prism(Profile.Rect(size - 0.4f, size - 0.4f), -0.02f, DeckTop, skirt: 0.28f);
        Grounds.Furnish(platform, deck, ramp, size, size);
        deck.Add(FeatureRig.Prism(Profile.Rect(size, size), -sink, -0.02f));
        return deck;
    }

    /// <summary>A way for bots across the edge at which the deck docks.</summary>
    private static void Link(Entity root, Vector3 edge, Vector3 outwards)
    {
        var gangway = root.AddChild("Gangway", edge);
        gangway.Add(new LinkingNavMeshSurface
        {
            isAutoUpdate = false,
            navMeshLink = gangway.Add(new NavLink { Reach = 1 }),
            startPoint = gangway.AddChild("Ashore", outwards * LinkInset),
            endPoint = gangway.AddChild("Aboard", -outwards * LinkInset),
        });
    }
}
