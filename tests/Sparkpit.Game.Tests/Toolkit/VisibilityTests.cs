/*
 * Checks that the different ways of showing and hiding a panel keep to one contract on what is
 * seen, what takes touch and which notices are raised. Panel builds a panel with a controller of
 * the wanted kind and subscribes to its four events, which write to _notices in the order they
 * arrive. The tests then show or hide, let frames pass, and compare that list and the state of the
 * panel.
 */
namespace Sparkpit.Game.Tests.Toolkit;

public class VisibilityTests : ScreenTest
{
    /// <summary>
    /// Filled by the subscriptions made in Panel. The test framework creates a new instance for
    /// each case, so it starts out empty.
    /// </summary>
    private readonly List<string> _notices = [];

    /// <summary>
    /// The expected notices are given for each kind because they differ: a slide that is turned
    /// back reports no start of the hide, while the others do.
    /// </summary>
    [Theory]
    [InlineData("fade", "start show, start hide, end hide")]
    [InlineData("pop", "start show, start hide, end hide")]
    [InlineData("zoom", "start show, start hide, end hide")]
    [InlineData("animation", "start show, start hide, end hide")]
    [InlineData("slide", "start show, end hide")]
    public void Hiding_half_way_through_showing_never_ends_the_show(string kind, string expected)
    {
        var (panel, controller) = Panel(kind);
        controller.Show();
        RunFor(0.1f);
        // A tenth of a second must be enough to bring the panel into sight, yet too short for the
        // show to have ended.
        Assert.True(IsInSight(panel));
        controller.Hide();
        RunFor(1);
        Assert.Equal(expected, string.Join(", ", _notices));
        Assert.False(IsInSight(panel));

        // A second, undisturbed show proves that the interrupted one left nothing behind. The hit
        // test at the end makes sure that the panel takes touch again as well.
        _notices.Clear();
        controller.Show();
        RunFor(1);
        Assert.Equal(["start show", "end show"], _notices);
        Assert.Equal(panel, Canvases.HitTest(Display.Size / 2)?.Entity);
    }

    [Fact]
    public void An_immediate_fade_changes_touch_at_once_and_the_rest_in_the_next_frame()
    {
        var (panel, controller) = Panel("fade");
        var group = panel.Require<CanvasGroup>();
        controller.ShowImmediately();
        Assert.Equal((true, 0, 0), (group.BlocksRaycasts, group.Alpha, _notices.Count));
        Step();
        // Both notices, for the start and the end of the show, arrive together in this one frame.
        Assert.Equal((1, 2), (group.Alpha, _notices.Count));
    }

    [Fact]
    public void A_popup_skips_itself_and_destroyed_controllers_and_reports_its_first()
    {
        var ((first, _), (second, doomed)) = (Panel("fade"), Panel("zoom"));
        // The popup sits on the first panel and also lists it, so it finds itself among the
        // controllers there. Without skipping itself it would call its own Show without end.
        var popup = first.Add(new ComposeCanvasElementVisibilityController { visibilityControllers = [first, second] });
        Assert.Same(first.Require<CanvasGroupVisibility>().GetOnEndShowEvent(), popup.GetOnEndShowEvent());
        ((Component)doomed).DestroyNow();
        popup.Show();
        RunFor(1);
        Assert.Equal((true, false), (IsInSight(first), IsInSight(second)));
    }

    /// <summary>
    /// The kinds hide by different means, such as transparency, scale or moving away, so being in
    /// sight takes all three conditions.
    /// </summary>
    private static bool IsInSight(UiEntity panel) =>
        panel.ActiveInScene && CanvasGroup.AlphaOf(panel) > 0 && panel.WorldRect.Overlaps(new Rect(Vector2.Zero, Display.Size));

    private (UiEntity Panel, IUIVisibilityController Controller) Panel(string kind)
    {
        var panel = Box(1000, 1000);
        var group = panel.Add(new CanvasGroup());
        panel.LocalScale = kind == "animation" ? Vector3.Zero : Vector3.One;
        // A name without an arm of its own, such as "animation", gets the tweening controller. The
        // slide moves 1100 units aside, more than the width of the panel, which is 1000.
        IUIVisibilityController controller = kind switch
        {
            "fade" => panel.Add(new CanvasGroupVisibility { _CanvasGroup = group }),
            "pop" => Screen.Add(new ScaleUpVisibility { _CanvasGroup = group, _Container = panel }),
            "zoom" => panel.Add(new ZoomingVisibility { _CanvasGroup = group }),
            "slide" => panel.Add(new RectTransformTween { container = panel, hidePosition = new Vector2(1100, 0) }),
            _ => panel.Add(new TweeningAnimationVisibility
            {
                m_TweeningVisibilityAnimation = panel.Add(new ScaleTweeningVisibilityAnimation
                {
                    m_ConfigPair = AbstractTweeningVisibilityAnimation.AnimationConfigPair.GeneralConfig,
                    m_GeneralAnimationConfig = new AnimationConfig(),
                }),
            }),
        };
        controller.GetOnStartShowEvent().Subscribe(() => _notices.Add("start show"));
        controller.GetOnEndShowEvent().Subscribe(() => _notices.Add("end show"));
        controller.GetOnStartHideEvent().Subscribe(() => _notices.Add("start hide"));
        controller.GetOnEndHideEvent().Subscribe(() => _notices.Add("end hide"));
        return (panel, controller);
    }
}
