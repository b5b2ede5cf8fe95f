/*
 * Gives the physics tests a world they can fill in a line or two. Block spawns a collider alone,
 * Crate puts a Body on such a block, and Steps moves the world on by whole physics steps before
 * Near judges the outcome. A Witness added to an entity keeps what contacts and triggers report
 * along the way.
 */
namespace Sparkpit.Engine.Tests.Physics;

/// <summary>A bare engine with quick ways to put blocks into it. Layer 9 does not collide with itself.</summary>
public abstract class PhysicsTest() : EngineTest(new GameDefinition("Test") { LayersApart = [(OwnLayer, OwnLayer)] })
{
    protected const int OwnLayer = 9;

    protected static BoxCollider Block(Vector3 position, Vector3 size, Entity? parent = null)
    {
        var entity = parent?.AddChild("Block") ?? Entity.Spawn("Block");
        entity.Position = position;
        return entity.Add(new BoxCollider { Size = size });
    }

    /// <summary>Its top is at 0.</summary>
    protected static BoxCollider Floor() => Block(new Vector3(0, -0.5f, 0), new Vector3(100, 1, 100));

    protected static Body Crate(Vector3 position, Body? body = null, Vector3? size = null, Entity? parent = null) =>
        Block(position, size ?? Vector3.One, parent).Entity.Add(body ?? new Body());

    protected static void Steps(int count = 1, Action? beforeEach = null)
    {
        for (var i = 0; i < count; i++)
        {
            beforeEach?.Invoke();
            Runtime.Step(Time.PhysicsDelta);
        }
    }

    // The tolerance is on the straight-line distance. A NaN coordinate makes the comparison false,
    // so it fails the test.
    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.03f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected sealed class Witness : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Contact First { get; private set; }

        /// <summary>What was heard, each run of equal notices once.</summary>
        public string Story => string.Join(" ", Heard.Where((notice, i) => i == 0 || Heard[i - 1] != notice));

        public void OnContactEnter(Contact contact)
        {
            // This has to come before the notice is added, since an empty list is what marks the
            // first one. If a trigger notice was heard earlier, First stays at its default.
            First = Heard.Count == 0 ? contact : First;
            Heard.Add("hit");
        }

        public void OnContactStay(Contact contact) => Heard.Add("touch");

        public void OnContactExit(Contact contact) => Heard.Add("part");

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
