/*
 * Checks single widgets of the kit for what they change and, above all, for what they put back.
 * Buttons, greying, forced clicks and the switch are taken into a state and out again, and the
 * values from before must return. The layout, slider and clamping tests compare positions and
 * sizes that can be worked out from the numbers in the test. Input goes through the pointer, so
 * locks and raycasts have their real effect.
 */
namespace Sparkpit.Game.Tests.Toolkit;

public class WidgetTests : ScreenTest
{
    [Fact]
    public void A_button_shrinks_and_darkens_while_pressed_unless_it_is_locked()
    {
        var box = Box();
        var (button, icon) = (box.Add(new MultiImageButton()), Box(parent: box).Require<Image>());
        // The graphics are collected after the icon has become a child, so that the icon is among
        // those that get the tint.
        box.Add(new MultiImageTargetGraphics()).GetAllGraphics();
        box.Add(new ScaleButtonAnimationResponse { m_AnimationConfig = new AnimationConfig { m_Duration = 0.1f } });
        // A drag over no distance holds the button for eleven frames, about 0.18 s, which outlasts
        // the animation of 0.1 s.
        Drag(box, Vector2.Zero, release: false);
        Assert.Equal((0.95f, button.PressedTint), (box.LocalScale.X, icon.Tint));

        Host.Input.ReleasePointer();
        RunFor(0.2f);
        button.Interactable = false;
        Drag(box, Vector2.Zero, release: false);
        Assert.Equal((1, button.LockedTint), (box.LocalScale.X, icon.Tint));
    }

    [Fact]
    public void A_button_that_its_own_click_locks_still_grows_back()
    {
        var box = Box();
        var button = box.Add(new MultiImageButton());
        // The lock falls within the release itself. A response that ignored locked buttons
        // altogether would leave this one at its pressed size.
        button.Clicked.Add(() => button.Interactable = false);
        box.Add(new ScaleButtonAnimationResponse { m_AnimationConfig = new AnimationConfig { m_Duration = 0.1f } });
        Drag(box, Vector2.Zero);
        RunFor(0.2f);
        Assert.Equal((false, 1), (button.Interactable, box.LocalScale.X));
    }

    [Fact]
    public void A_forced_click_lets_only_the_lifted_button_through_and_puts_everything_back()
    {
        var (sorted, lifted, clicks) = (Box().Add(new Canvas { SortingOrder = 5, Raycasts = false }), Box().Add(new Button()), 0);
        lifted.Clicked.Add(() => clicks++);
        var overlay = Screen.AddRect("Overlay");
        var blocker = overlay.Add(new Image { RaycastTarget = true, Enabled = false });
        overlay.Add(new Canvas());
        var force = overlay.Add(new ForceClickUI { forceClickHand = overlay.AddRect("Hand") });

        // The first entry has a canvas already and is only lifted into view. The second has none,
        // gets one, and is the one that may be clicked.
        force.ForceClick([new(sorted.Entity), new(lifted.Entity, clickable: true)]);
        Tap(lifted.Entity);
        Assert.Equal((999, 1000, 1), (sorted.SortingOrder, lifted.Entity.Require<Canvas>().SortingOrder, clicks));
        // The disabled image has been switched on and takes the touches beside the lifted button.
        Assert.Same(blocker, Canvases.HitTest(Vector2.One));

        force.DisableForceClick();
        // The canvas that was there before gets its order and both flags back, while the one added
        // for the occasion is removed.
        Assert.Equal((5, false, false), (sorted.SortingOrder, sorted.OverrideSorting, sorted.Raycasts));
        Assert.Null(lifted.Entity.Get<Canvas>());
    }

    [Fact]
    public void Greying_is_reversible_and_spares_what_is_excluded()
    {
        var (card, gold) = (Box(), new CanvasMaterial());
        var (face, badge) = (card.Require<Image>(), Box(parent: card).Require<Image>());
        var title = card.AddRect("Title").Add(new Label { Color = new Color(1, 0, 0, 0.5f) });
        face.Material = gold;
        var colors = card.Add(new GraphicColorController { excludeList = [badge] });

        colors.SetGrayscale(true);
        // The excluded badge still has no material, so it was left alone. The pure red of the
        // title turns into a grey of 0.3.
        Assert.Equal((true, null, Color.Grey(0.3f)), (face.Material.IsGrey, badge.Material, title.Color));
        colors.SetGrayscale(false);
        // The very material and colour from before must return, including the alpha of one half.
        Assert.Equal((gold, new Color(1, 0, 0, 0.5f)), (face.Material, title.Color));
    }

    [Fact]
    public void Scaled_grids_centre_each_row_and_resizers_count_only_active_cells()
    {
        var holder = Box(0, 0);
        var cells = Enumerable.Range(0, 6).Select(_ => Box(parent: holder)).ToList();
        cells[5].Active = false;
        holder.Add(new ScaleGridLayoutGroup { fixedColumn = 3, spacing = new Vector2(100, 120) }).UpdateView();
        // Spacing is counted from centre to centre. The second row has two active cells and is
        // centred by itself, at -50 and 50 rather than under the first two columns.
        Assert.Equal(
            [new(-100, 0), new(0, 0), new(100, 0), new(-50, -120), new(50, -120)],
            cells[..5].Select(cell => cell.AnchoredPosition));

        var grid = holder.Add(new GridLayout { Columns = 1, Spacing = new Vector2(10), Padding = new Insets(5) });
        var target = new GridResizer.ResizeInfo { rectTransform = holder, initSize = 20 };
        holder.Add(new GridResizer { gridLayoutGroup = grid, resizeInfos = [target] }).UpdateSize();
        // Five active cells of 100, four gaps of 10, padding of 5 at both ends and the initial 20
        // make 570. The width stays at 0.
        Assert.Equal(new Vector2(0, 20 + 500 + 40 + 10), holder.Size);
    }

    [Fact]
    public void A_switch_that_starts_on_mirrors_its_handle_and_a_tap_puts_it_back()
    {
        var box = Box();
        var (handle, background) = (Box(parent: box), box.Require<Image>());
        handle.AnchoredPosition = new Vector2(-40, 0);
        box.Add(new Toggle { IsOn = true });
        box.Add(new CustomToggle { m_UIHandleRectTransform = handle, m_Background = background });
        // The handle was placed where it belongs when off. As the toggle is already on when the
        // widget is added, the handle must be mirrored at once, without a change of the toggle.
        Assert.Equal(40, handle.AnchoredPosition.X);
        Tap(box);
        Assert.Equal((-40, Color.Clear), (handle.AnchoredPosition.X, background.Color));
    }

    [Fact]
    public void A_slider_writes_its_fraction_and_keeps_one_overlay_the_size_of_its_fill()
    {
        var track = Box(400, 50);
        var (fill, label) = (track.AddRect("Fill").Add(new Image()).Rect, track.AddRect("Text").Add(new Label()));
        var slider = track.Add(new AdvancedSlider { Fill = fill, denormalizedValueRyn = label });
        track.Add(new ProgressBarVFX { progressBarMaterial = new CanvasMaterial() }).Setup();
        slider.SetDenormalizedValue(2.5f, 10);
        // The text shows the whole number 2, but the fill uses the exact fraction: 400 * 2.5 / 10
        // = 100.
        Assert.Equal(("2/10", 100), (label.Text, fill.Size.X));
        // The overlay was set up before the value changed, so it has to follow the fill and not
        // keep the size it had at first.
        Assert.Equal(fill.WorldRect, Assert.Single(fill.Children).Rect.WorldRect);
    }

    [Fact]
    public void A_clamped_element_stops_at_the_edge_and_leaves_it_again()
    {
        var carrier = Box();
        var marker = Box(parent: carrier).Add(new ScreenClampedUI { clampLeft = true }).Entity;
        // Only the left edge clamps, so 5000 passes unchanged. Coming second, it also shows that
        // the marker is not stuck at 0 after having been clamped.
        foreach (var (x, expected) in new[] { (-20f, 0f), (5000f, 5000f) })
        {
            carrier.Position = new Vector3(x, 0, 0);
            Step();
            Assert.Equal(expected, marker.Position.X, 0.01f);
        }
    }
}
