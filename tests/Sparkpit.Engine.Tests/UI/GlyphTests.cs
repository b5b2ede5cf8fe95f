/*
 * Checks that letter shapes made by workers, while this thread shapes others, equal shapes made
 * from scratch by Fonts.Unshared.
 */
namespace Sparkpit.Engine.Tests.UI;

public class GlyphTests
{
    [Fact]
    public async Task Letters_prepared_on_workers_while_others_are_shaped_here_are_as_if_shaped_on_first_drawing()
    {
        const string Prepared = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789%&@", Here = "#$+<=>^~|";
        // Not awaited yet, so that the loop below can overlap with the workers. The two sets of
        // characters have none in common.
        var preparing = Fonts.Prepare(Prepared);
        foreach (var character in Here)
        {
            // Reading Field is what has the letter shaped.
            _ = Fonts.Glyph(character, bold: true).Field;
        }

        await preparing;
        foreach (var (character, bold) in (Prepared + Here).SelectMany(character => new[] { (character, false), (character, true) }))
        {
            var (shared, fresh) = (Fonts.Glyph(character, bold).Field!, Fonts.Unshared(character, bold).Field!);
            Assert.Equal(fresh.Area, shared.Area);
            Assert.True(fresh.Values.SequenceEqual(shared.Values), $"'{character}' (bold: {bold}) has another shape.");
        }
    }
}
