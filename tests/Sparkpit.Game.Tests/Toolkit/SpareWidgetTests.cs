/*
 * Exercises kit widgets one by one and checks what they leave behind in scale, position, active
 * state or text. Each test builds its widget on plain boxes, sets it off through a method, a
 * variable or the pointer, and lets frames pass with RunFor, Step or RunUntil before it reads the
 * result. Where a value is read with no frame in between, the test is about what the call does at
 * once. The tests share no fields, so each can be changed without regard to the others.
 */
using Sparkpit.Content.Art;
using Sparkpit.Screens;
using Sparkpit.Tutorial;

namespace Sparkpit.Game.Tests.Toolkit;

/// <summary>Widgets of the kit that no screen uses, so that no journey would notice them break.</summary>
public sealed class SpareWidgetTests : ScreenTest
{
    [Fact]
    public void A_tab_grows_over_its_run_time_and_turns_back_from_wherever_it_is()
    {
        var (holder, lit, dim) = (Box(), Box().Require<Image>(), Box().Require<Image>());
        var tab = Screen.Add(new MainTabUnit { imgContainer = holder, activeIcon = lit, inActiveIcon = dim });
        tab.ChangeState(isActive: true, runTime: 1);
        RunFor(0.5f);
        Assert.Equal((true, false), (lit.Entity.Active, dim.Entity.Active));

        // The tab is half way through its one second run here. The scale of 1.1 is read before
        // another frame passes, so a turn back that first jumped to either end would fail.
        tab.ChangeState(isActive: false, runTime: 1);
        Assert.Equal(1.1f, holder.LocalScale.X, 0.01f);
        // A little more than the run time, so that the scale has landed on exactly 1 and needs no
        // tolerance.
        RunFor(1.1f);
        Assert.Equal((1, false), (holder.LocalScale.X, lit.Entity.Active));
    }

    [Fact]
    public void A_cell_passes_its_selection_on_to_an_outline_a_badge_and_a_slide()
    {
        var (root, outline, badge, slip) = (Box(), Box().Require<Image>(), Box(), Box());
        // All three configurations get the same 0.1 s, so the wait of 0.2 s below outlasts the
        // slide whichever of them it uses.
        var slide = slip.Add(new TranslateTweeningVisibilityAnimation
        {
            m_DestinationPosition = Vector3.Right * 80,
            m_DefaultVisibilityState = VisibilityState.Hidden,
            m_GeneralAnimationConfig = new AnimationConfig { m_Duration = 0.1f },
            m_ShowAnimationConfig = new AnimationConfig { m_Duration = 0.1f },
            m_HideAnimationConfig = new AnimationConfig { m_Duration = 0.1f },
        });
        root.Add(new OutlineImageSelectionResponse { m_OutlineImage = outline, m_SelectColor = Color.White });
        root.Add(new AnimationSelectionResponse { m_TweeningVisibilityAnimation = slide });
        root.Add(
            new AnimationSelectionResponse { m_TweeningVisibilityAnimation = badge.Add(new SetActiveVisibilityAnimation()) });
        var cell = root.Add(new ItemCell());

        // Nothing but the cell is told of the selection; the three responses on the same entity
        // have to pick it up from there.
        cell.Select();
        RunFor(0.2f);
        Assert.Equal((1, true, 80), (outline.Color.A, badge.Active, slip.LocalPosition.X));
        cell.Deselect();
        RunFor(0.2f);
        Assert.Equal((0, false, 0), (outline.Color.A, badge.Active, slip.LocalPosition.X));
    }

    [Fact]
    public void A_touch_relay_tells_a_tap_from_a_drag()
    {
        var (relay, heard) = (Box().Add(new OnTouchInteractionCallback()), new List<string>());
        relay.onPointerClick += _ => heard.Add("click");
        relay.onBeginDrag += _ => heard.Add("begin");
        relay.onEndDragEvent.Add(_ => heard.Add("end"));
        // A tap presses and releases without moving and must give a click alone. The drag of 300
        // units must give a begin and an end, with no second click after them.
        Tap(relay.Entity);
        Drag(relay.Entity, Vector2.UnitX * 300);

        Assert.Equal(["click", "begin", "end"], heard);
    }

    [Fact]
    public void The_recording_finger_trails_the_pointer_and_presses_with_it()
    {
        var finger = Box();
        finger.Add(new VideoRecordingFingerController { lazyTransform = finger.Add(new LazyTransform { delayTime = 0.1f }) });
        // The pointer stays down, because the size checked at the end is that of a pressing
        // finger. Ten frames of movement are too short for the finger to have caught up with its
        // delay of 0.1 s.
        Drag(Screen, Vector2.UnitX * 300, release: false);
        Assert.True(finger.Position.X < Input.PointerPosition.X - 1);

        RunFor(2);
        Assert.Equal(Input.PointerPosition.X, finger.Position.X, 0.01f);
        Assert.Equal(0.9f, finger.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_number_follows_its_variable_in_its_own_format()
    {
        var (label, variable) = (Text("{value}"), new FloatVariable());
        // One decimal digit turns 1234.5 into 1.234,5. Neither separator is set here, so the test
        // also pins the ones that apply by default.
        var format = new NumberFormatConfig { m_Format = "N", m_NumberDecimalDigits = 1 };
        label.Entity.Add(
            new FloatValueTextUI { m_ValueVariable = variable, m_TextAdapter = new(label), m_TextFormatConfig = format });
        variable.value = 1234.5f;

        Assert.Equal("1.234,5", label.Text);
    }

    [Fact]
    public void A_notice_that_is_switched_to_goes_away_by_itself_each_time()
    {
        var (first, notice) = (Box(), Box());
        notice.Add(new DisabledGameObjectAfterAPeriodOfTime { disableTime = 0.5f });
        var switcher = Screen.Add(new GameObjectSwitcher { gameObjects = [first, notice] });
        // The second round shows that the half second is counted afresh whenever the notice is
        // switched on, not just the first time.
        for (var time = 0; time < 2; time++)
        {
            switcher.ChangeObject(1);
            Assert.Equal(0.5f, RunUntil(() => !notice.Active), 0.05f);
        }

        // The notice leaves nothing in its place: the object switched away from stays off after
        // the notice has gone.
        Assert.False(first.Active);
    }

    [Fact]
    public void A_tutorial_step_shows_its_hand_until_its_button_has_been_pressed()
    {
        var (before, done) = (new PPrefBoolVariable { m_Key = "Before" }, new PPrefBoolVariable { m_Key = "Done" });
        before.value = true;
        // Both rounds use the same two flags. In the first, the earlier step is done and this one
        // is not, so the hand shows; the tap then completes the step, and a new hand on the same
        // flags stays hidden.
        foreach (var isShown in (bool[])[true, false])
        {
            var (hand, button) = (Box(), NewButton());
            button.Entity.Add(new FTUEStep { _ftuesStep_1 = before, _ftuesStep_2 = done, _handFtue = hand });
            Step();
            Assert.Equal(isShown, hand.Active);
            Tap(button.Entity);
        }
    }

    [Fact]
    public void A_layered_picture_has_one_image_to_a_layer_however_often_it_is_drawn()
    {
        var picture = new MultiImageItemModule
        {
            m_ThumbnailImageBlocks = [new(Color.White, Icons.Coin), new(Color.Black, Icons.Gem), new(Color.White, Icons.Medal)],
        };
        var box = Box();

        // The image returned by the first drawing is drawn on again. Layers that were added rather
        // than replaced would make more than three, and the comparison below also fixes their
        // order.
        picture.CreateThumbnailImage(picture.CreateThumbnailImage(box.Require<Image>()));
        Step();

        Assert.Equal([Icons.Coin, Icons.Gem, Icons.Medal], box.GetAllInChildren<Image>().Select(image => image.Sprite));
    }
}
