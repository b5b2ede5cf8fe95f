/*
 * Checks when the message box answers and when it forgets its listeners. The constructor assembles
 * a box from plain rectangles, labels and buttons, and a listener on the static event collects
 * each answer, true for the positive button. The tests open and close it through the static
 * members.
 */
namespace Sparkpit.Game.Tests.Toolkit;

public class MessageManagerTests : ScreenTest
{
    private readonly List<bool> _answers = [];
    private readonly MessageManager _box;

    public MessageManagerTests()
    {
        var panel = Box(900, 600);
        var (yes, no) = (Box(parent: panel), Box(parent: panel));
        // Moved aside so that the two buttons do not lie on each other and each tap meets the
        // intended one.
        no.AnchoredPosition = new Vector2(200, 0);
        Label Text() => panel.AddRect("Text").Add(new Label());
        _box = Screen.Add(new MessageManager
        {
            canvas = Screen.Require<Canvas>(),
            canvasGroup = panel.Add(new CanvasGroup()),
            titleText = Text(),
            messageText = Text(),
            positiveBtn = yes.Add(new Button()),
            positiveText = Text(),
            negativeBtn = no.Add(new Button()),
            negativeText = Text(),
        });
        MessageManager.OnButtonClicked += data => _answers.Add(data.isPositive);
    }

    [Fact]
    public void An_answer_arrives_after_the_fade_even_in_a_paused_game_and_only_once()
    {
        // The fade must run on unscaled time, or the answer would never arrive.
        Time.Scale = 0;
        (MessageManager.Title, MessageManager.Message) = ("Give up?", "Really?");
        MessageManager.Show();
        Assert.Equal(("GIVE UP?", "Really?"), (MessageManager.Title, MessageManager.Message));
        Tap(_box.negativeBtn.Entity);
        // Tapped during the fade of the first answer, so it must not count.
        Tap(_box.positiveBtn.Entity);
        Assert.Equal(0.45f, RunUntil(() => _answers.Count > 0), 0.05f);
        Assert.Equal(("", false), (MessageManager.Title, MessageManager.CanvasGroup.Entity.Active));

        MessageManager.Show();
        Tap(_box.positiveBtn.Entity);
        RunFor(1);
        // Still only the first answer: the listener was dropped when the box closed, so the second
        // showing reaches nobody.
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void Showing_again_during_the_fade_keeps_the_listeners_and_without_auto_hide_they_hear_every_click()
    {
        MessageManager.Show();
        // The callback fails the test if the fade completes. Showing again after 0.2 s, before the
        // fade's 0.45 s are over, must cancel it.
        MessageManager.Hide(() => Assert.Fail("Hidden"));
        RunFor(0.2f);
        MessageManager.Show(autoHide: false);
        RunFor(1);
        Tap(_box.positiveBtn.Entity);
        Tap(_box.negativeBtn.Entity);
        Assert.Equal([true, false], _answers);
    }
}
