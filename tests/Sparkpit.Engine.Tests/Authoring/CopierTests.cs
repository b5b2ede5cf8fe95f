/*
 * Tests how templates and assets are copied, linked and checked. Left and Right are recipes that
 * refer to each other, and Mixer is a machine with a motor as its child, linked by a dictionary
 * and a signal. The private types at the end record their hooks and run state, so the tests can
 * tell what was copied, what was shared and in what order things happened.
 */
namespace Sparkpit.Engine.Tests.Authoring;

public sealed class CopierTests : EngineTest
{
    /// <summary>
    /// Left's setup reads Right, whose setup reads Left again, so Define has to hand out an asset
    /// that is still being set up, or the two would recurse without end.
    /// </summary>
    private static Recipe Left =>
        Assets.Define<Recipe>(recipe => (recipe.Other, recipe.Steps) = (Right, [new Stir { Turns = 3 }]));

    private static Recipe Right => Assets.Define<Recipe>(recipe => recipe.Other = Left);

    private static Template<Machine> Mixer => Template.Define(() =>
    {
        var machine = new Entity("Mixer").Add(new Machine { Recipe = Left });
        var motor = machine.Entity.AddChild("Motor").Add(new Machine { Recipe = Right, Enabled = false });
        machine.Links["motor"] = (motor, 2);
        // A bound call names its target, so a copy can aim it at its own motor; a listener given
        // to Add is run state and stays behind.
        machine.Started.Bind(motor, target => target.Runs++);
        return machine;
    });

    [Fact]
    public void A_copy_points_at_its_own_tree_shares_assets_and_drops_run_state()
    {
        var original = Mixer.Instantiate();
        original.Runs = 5;
        original.Started.Add(() => Assert.Fail("Listeners must not be copied."));

        var copy = Copier.Instantiate(original, new Vector3(1, 2, 3), Quaternion.Identity);
        copy.Started.Raise();

        var motor = copy.Entity.Children[0].Require<Machine>();
        Assert.Equal((motor, 2), copy.Links["motor"]);
        // Runs is not authored, so the copy starts at 0 rather than 5. Its motor counts 1 from the
        // copy's own signal, while the original's motor stays at 0.
        Assert.Equal((0, 1, false), (copy.Runs, motor.Runs, motor.Enabled));
        Assert.Equal(0, original.Links["motor"].Machine.Runs);
        Assert.Same(Left, copy.Recipe);
        // OnWake saw the final position, so the pose is set before the copy wakes.
        Assert.Equal(new Vector3(1, 2, 3), copy.WokeAt);
        Assert.Equal("Mixer(Clone)", original.Entity.Name);
    }

    [Fact]
    public void Assets_may_form_cycles_get_their_hooks_once_linked_and_start_afresh_each_run()
    {
        var left = Left;

        Assert.Same(left, Right.Other);
        // The 3 shows that the step's hook ran before the recipe's, as Remaining is null until
        // then. Right has no steps, so nothing follows its "loaded".
        Assert.Equal(["loaded 3", "enabled beside Left"], left.Calls);
        Assert.Equal(["loaded ", "enabled beside Right"], Right.Calls);

        Restart();
        Assert.NotSame(left, Left);
    }

    [Fact]
    public void A_cloned_asset_has_records_of_its_own_in_their_concrete_types()
    {
        var copy = Copier.Clone(Left);

        Assert.NotSame(Left.Steps[0], Assert.IsType<Stir>(copy.Steps[0]));
        Assert.Same(Right, copy.Other);
        Assert.Equal("loaded 3", copy.Calls[0]);
    }

    [Fact]
    public void The_content_check_names_unset_members_lost_values_and_duplicate_keys()
    {
        // Reading the property defines the template, so that the first check has sound content to
        // pass.
        _ = Mixer;
        Assert.Empty(ContentCheck.Run());

        Template.Define("Broken", () => new Entity("Root").Add(new Machine { Runs = 1 }));
        // Renamed to Left, the twin claims a name that is already taken.
        Assets.Define<Recipe>("Twin", recipe => (recipe.Other, recipe.Name) = (Left, "Left"));

        Assert.Equal(
        [
            "Broken: Root (Machine): Recipe is not set",
            "Broken: Root (Machine): Runs is set but not marked [Authored], so copies lose it",
            "Left (Recipe): the recipe \"Left\" already belongs to Left (Recipe)",
        ], ContentCheck.Run());
    }

    [Authored]
    private abstract class RecipeStep
    {
        public int? Remaining { get; protected set; }
    }

    private sealed class Stir : RecipeStep, IAfterLoad
    {
        [Authored] public int Turns;

        public void OnAfterDeserialize() => Remaining = Turns;
    }

    private sealed class Recipe : Asset, IAfterLoad, ICheckable
    {
        [Authored] public Recipe Other = null!;
        [Authored] public List<RecipeStep> Steps = [];

        public List<string> Calls { get; } = [];

        public void OnAfterDeserialize() => Calls.Add($"loaded {Steps.FirstOrDefault()?.Remaining}");

        public void Check(ContentReport report) => report.Claim("recipe", Name);

        /// <summary>
        /// Follows the link there and back, which works only once both recipes are linked.
        /// </summary>
        protected override void OnEnable() => Calls.Add($"enabled beside {Other.Other.Name}");
    }

    private sealed class Machine : Component
    {
        [Authored] public Recipe Recipe { get; init; } = null!;

        [Authored] public Dictionary<string, (Machine Machine, int Gear)> Links { get; } = [];

        [Authored] public Signal Started { get; } = new();

        public int Runs { get; set; }

        public Vector3 WokeAt { get; private set; }

        protected override void OnWake() => WokeAt = Entity.Position;
    }
}
