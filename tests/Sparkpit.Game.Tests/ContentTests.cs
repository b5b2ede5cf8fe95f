/*
 * Runs ContentCheck and, if it reports problems, fails with all of them listed.
 */
namespace Sparkpit.Game.Tests;

public sealed class ContentTests : GameTest
{
    [Fact]
    public void Every_asset_template_and_scene_passes_the_content_check()
    {
        var problems = ContentCheck.Run();

        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
