/*
 * Checks how labels measure, wrap, shrink and translate their text, and what ContentCheck reports
 * about faulty content. Sizes are compared with those of other labels rather than with fixed
 * numbers where possible, so that the tests depend little on the font's measures.
 */
namespace Sparkpit.Engine.Tests.UI;

public class LabelTests : ScreenTest
{
    [Fact]
    public void Tags_take_no_room_unless_they_are_unknown_or_the_label_is_plain()
    {
        Assets.Define<Sprite>("Coin", coin => coin.InlineNames = ["Coin", "0"]);
        var typed = Text("<b>Hi</b>");
        typed.IsPlain = true;

        Assert.Equal(Width("Hi"), Width("<color=#FF0000>Hi</color>"));
        Assert.Equal(Width("Hi") * 2, Width("<size=200%>Hi</size>"), 1e-3f);
        Assert.InRange(Width("<sprite name=Coin>"), 40, 60);
        Assert.Equal(Width("<sprite name=Coin>"), Width("<sprite index=0>"));
        // Plain, the label shows its tags as nine characters, far wider than the two of Hi.
        Assert.True(typed.PreferredSize.X > Width("Hi") * 3);
        // Unfinished or malformed tags, and half of a surrogate pair, must still be shown as
        // something.
        Assert.All(["<", "<>", "<size=x>", "<color=#1>", "\ud83e"], text => Assert.True(Width(text) > 0));

        float Width(string text) => Text(text).PreferredSize.X;
    }

    [Theory]
    [InlineData("one two", 1000, 1)]
    [InlineData("one two", 100, 2)]
    [InlineData("one\n\ntwo", 1000, 3)]
    [InlineData("WWWWWW", 130, 2)]
    public void Text_wraps_between_words_and_inside_one_that_is_too_long(string text, float width, int lines)
    {
        var label = Text(text);
        (label.Wraps, label.Rect.Size) = (true, new Vector2(width, 10));

        // The height of one line is the measure: the empty line in the third case counts, and the
        // last case breaks inside a word.
        Assert.Equal(lines * Text("x").PreferredSize.Y, label.PreferredSize.Y, 1e-3f);
    }

    [Fact]
    public void Text_shrinks_just_enough_to_fit_but_not_below_its_least_size()
    {
        var label = Text("Wrecking ball");
        label.MinFontSize = 20;
        label.Rect.Size = new Vector2(label.PreferredSize.X * 0.75f, 100);
        // Three quarters of the width needs three quarters of the size, from 40 to 30. The range
        // allows slightly less but hardly more.
        Assert.InRange(label.FittedFontSize, 29.4f, 30.1f);
        Assert.False(label.Overflows);

        label.Text += " of doom and ruin";
        // The longer text would need less than 20, so the size stops there and the label
        // overflows.
        Assert.Equal((20, true), (label.FittedFontSize, label.Overflows));
    }

    [Fact]
    public void A_localized_label_follows_the_system_language_and_fills_its_parameters()
    {
        var chinese = Fonts.CanShowChinese ? "竞技场 2" : "Arena 2";
        foreach (var (language, expected) in new[] { ("de-DE", "Arena 2"), ("zh-CN", chinese) })
        {
            // The language is set before the restart, and the terms after it, so that each round
            // starts afresh in its language.
            Host.Platform.Language = language;
            Restart();
            TermTable.Define(() => [("Arena", "Arena {[Index]}", "竞技场 {[Index]}")]);
            var label = Scenes.Active.Add(new UiEntity("Label")).Add(new Label());
            var localized = label.Entity.Add(new LocalizedLabel { Term = "Arena" });
            localized.SetParameter("Index", "1");
            // A second value replaces the first, so 2 is shown.
            localized.SetParameter("Index", "2");

            Assert.Equal(expected, label.Text);
            Assert.Equal(Translations.Get("Arena"), Translations.FromChinese("竞技场 {[Index]}"));
            // An unknown term gives an empty text, while unknown Chinese comes back as it is.
            Assert.Equal(("", "无"), (Translations.Get("Unknown"), Translations.FromChinese("无")));
        }
    }

    [Fact]
    public void The_content_check_finds_faults_in_terms_texts_and_art()
    {
        // Twice is defined two times, and Uneven has a parameter in one language only.
        TermTable.Define(() => [("Twice", "a", "甲"), ("Twice", "b", "乙"), ("Uneven", "{0}", "丙")]);
        Sprite.Define(8, 8, () => "<g/>", name: "Blank");
        Template.Define("Faulty", () =>
        {
            // Two faults in one text: a sprite name that nothing defines, and a character reported
            // by its code as U+1F916.
            var label = new UiEntity("Label").Add(new Label { Text = "<sprite name=Nothing> \U0001F916" });
            label.Rect.AddRect("Child").Add(new Label()).Entity.Add(new LocalizedLabel { Term = "Missing" });
            return label;
        });

        var problems = string.Join('\n', ContentCheck.Run());

        Assert.All(["\"Twice\"", "\"Uneven\"", "\"Missing\"", "draws nothing", "no sprite", "U+1F916"], it =>
            Assert.Contains(it, problems));
    }
}
