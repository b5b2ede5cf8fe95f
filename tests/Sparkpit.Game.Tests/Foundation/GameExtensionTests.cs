/*
 * Checks small helpers for text, lists and entity trees. The list tests depend on chance and draw
 * often enough to make a false failure negligible, while the tree test needs steps for the
 * constraints to take effect.
 */
using Nimbrel.Utils;

namespace Sparkpit.Game.Tests.Foundation;

public sealed class GameExtensionTests : EngineTest
{
    [Theory]
    [InlineData("12 bots, 34 wheels", 12)]
    [InlineData("none", -1)]
    [InlineData("99999999999", -1)]
    public void The_first_number_of_a_text_is_found_if_it_fits(string text, int number) =>
        Assert.Equal(number, text.GetIntNumber());

    [Fact]
    public void Shuffles_reach_every_order_and_picks_respect_their_filter()
    {
        // With even odds, the chance that 100 shuffles miss one of the six orders is about 6 *
        // (5/6)^100, less than one in ten million.
        var orders = Enumerable.Range(0, 100).Select(_ =>
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return string.Concat(letters);
        });

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
        Assert.Equal("b", KTExtensionMethods.GetRandom(["a", "b", "c"], letter => letter == "b"));
        Assert.Null(KTExtensionMethods.GetRandom(["a"], letter => letter == "b"));
    }

    [Fact]
    public void A_flattened_tree_keeps_following_its_former_parents()
    {
        var (container, arm) = (Entity.Spawn("Container"), Entity.Spawn("Arm"));
        var hand = arm.AddChild("Elbow").AddChild("Hand");
        hand.LocalPosition = Vector3.Up;
        Assert.Same(hand, arm.FindRecursive("Hand"));

        arm.ReparentHierarchy(addParentConstraint: true, container);
        arm.Position = Vector3.Right;
        Step(2);

        // All three are now siblings, so the hand can reach (1, 1, 0) only by following the elbow,
        // which follows the arm.
        Assert.Equal(["Arm", "Elbow", "Hand"], container.Children.Select(child => child.Name));
        Assert.Equal(Vector3.Up + Vector3.Right, hand.Position);
    }
}
