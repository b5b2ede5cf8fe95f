/*
 * Checks that texts and progress bars follow the values they are bound to, both at once and over
 * an animation. The text tests change a variable and read the label without stepping a frame. The
 * bar tests set a RangeProgress, or call the bar directly, and stop the clock part of the way
 * through a count of one second. Bars builds the image and text pair that two of them share.
 */
namespace Sparkpit.Game.Tests.Toolkit;

public class ValueDisplayTests : ScreenTest
{
    [Fact]
    public void A_value_text_refills_its_blueprint_while_enabled_and_a_copier_follows()
    {
        var coins = new IntVariable { value = 7 };
        var label = Screen.AddRect("Coins").Add(new Label { Text = "Win {value} coins" });
        var shadow = Screen.AddRect("Shadow").Add(new Label());
        shadow.Entity.Add(new TextCopier { sourceRyn = label });
        var text = label.Entity.Add(new IntValueTextUI { m_TextAdapter = new(label), m_ValueVariable = coins });

        coins.value = 1500;
        text.Enabled = false;
        coins.value = 3;
        // The 3 that was set while the text was disabled must not show yet.
        Assert.Equal("Win 1500 coins", label.Text);
        // Enabling refreshes the label with no further change of the variable. The placeholder was
        // overwritten by the first fill, so the text must have kept its blueprint to be able to
        // fill it again.
        text.Enabled = true;
        Assert.Equal("Win 3 coins", shadow.Text);
    }

    [Fact]
    public void A_copied_adapter_writes_to_the_copy_of_its_label()
    {
        // The template is made outside the screen and stays unfilled. If the copy still held the
        // adapter of the template's label, x2 would be written there and the copy would keep its
        // placeholder.
        var label = new UiEntity("Template").Add(new Label { Text = "x{value}" });
        var template = label.Entity.Add(new StringValueTextUI
        {
            m_TextAdapter = new(label),
            m_ValueVariable = new StringVariable { value = "2" },
        });
        var copy = Copier.Instantiate(template, Screen);
        Assert.Equal(("x{value}", "x2"), (label.Text, copy.Entity.Require<Label>().Text));
    }

    [Fact]
    public void Bars_count_towards_each_new_value_and_an_interrupted_fill_goes_on_from_where_it_is()
    {
        var (progress, _, image, label) = Bars();
        progress.value = 10;
        RunFor(0.55f);
        // After 0.55 s the count to 10 stands at 5.5, and both bars show the whole number 5.
        Assert.Equal((0.5f, "5/10"), (image.FillAmount, label.Text));

        progress.value = 1;
        // With no frame in between, the image stays at the half it had reached, while the text
        // starts its new count from the previous value, 10.
        Assert.Equal((0.5f, "10/10"), (image.FillAmount, label.Text));
        RunFor(1.1f);
        Assert.Equal((0.1f, "1/10"), (image.FillAmount, label.Text));
    }

    [Fact]
    public void A_value_set_without_animation_is_not_overwritten_by_the_running_one()
    {
        var (progress, bars, image, label) = Bars();
        progress.value = 10;
        RunFor(0.5f);
        // The count to 10 is only half done. A duration of zero has to end it as well as set the
        // 2, or the second that follows would carry the bars on to 10.
        bars.SetValue(0, 2, animationDuration: 0);
        RunFor(1);
        Assert.Equal((0.2f, "2/10"), (image.FillAmount, label.Text));
    }

    [Fact]
    public void An_inverse_bar_that_is_hidden_still_keeps_up()
    {
        var progress = new RangeProgress<float>(new RangeFloatValue(0, 10), 0);
        var image = Box().Require<Image>();
        var config = new ProgressBar.ProgressBarConfig(showByDefault: false, inverseValue: true, animationDuration: 1);
        image.Entity.Add(new ImageProgressBar { m_ProgressImage = image, m_Config = config }).Init(progress);
        progress.value = 3;
        // Inverted, 3 out of 10 fills 1 - 0.3 = 0.7. No frame has passed, so the hidden bar took
        // the value at once in spite of its duration of one second.
        Assert.Equal((false, 0.7f), (image.Entity.Active, image.FillAmount));
    }

    /// <summary>
    /// Binds an image and a text to one range from 0 to 10 through a compound bar. Only the
    /// compound is initialised here, and it has to pass the progress on to both parts.
    /// </summary>
    private (RangeProgress<int> Progress, ProgressBar Bars, Image Image, Label Label) Bars()
    {
        var progress = new RangeProgress<int>(new RangeIntValue(0, 10), 0);
        var config = new ProgressBar.ProgressBarConfig(showByDefault: true, animationDuration: 1);
        var (image, label) = (Box().Require<Image>(), Screen.AddRect("Text").Add(new Label()));
        var format = TextProgressBar.TextFormat.Value | TextProgressBar.TextFormat.MaxValue;
        var bars = Screen.Add(new CompoundProgressBar
        {
            m_Config = config,
            m_ProgressBars =
            [
                image.Entity.Add(new ImageProgressBar { m_Config = config, m_ProgressImage = image }),
                label.Entity.Add(new TextProgressBar { m_Config = config, m_TextAdapter = new(label), m_Format = format }),
            ],
        });
        bars.Init(progress);
        return (progress, bars, image, label);
    }
}
