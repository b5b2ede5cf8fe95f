/*
 * Plays through the trophy road on a full run of the game: opening it, claiming from it, laying it
 * out and saving it. Each test starts with Run.SkipTutorial at a chosen medal count, acts through
 * the pilot's taps and waits, and then reads the live scene through Badge, Claims and Sections.
 * The layout tests turn UI places into screen rectangles with OnScreen and compare those. The
 * claim tests compare Standing before and after, with restarts or kills in between. WinADuel is
 * the shared way to earn a win, and it ends on the home screen.
 */
using Nimbrel.PvP.TrophyRoad;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Startup;
using Sparkpit.Pilot;
using Sparkpit.PvP;
using Sparkpit.Screens;

namespace Sparkpit.Game.Tests.Journeys;

public sealed class RoadJourneyTests : JourneyTest
{
    private static Label Badge => Scenes.Find<KTOpenTrophyRoadButton>()!.claimableCountText;

    private static int Claims => Road.Trophies.Milestones.Count(milestone => milestone.Claimed);

    /// <summary>
    /// Searches the scene anew at each use and sorts by height on the road, so index 0 is the
    /// lowest arena. Tests that hold the list across a change must fetch it again if sections could
    /// be rebuilt.
    /// </summary>
    private static List<TrophyRoadArenaSectionUI> Sections =>
        [.. Scenes.FindAll<TrophyRoadArenaSectionUI>().OrderBy(each => each.PosY)];

    /// <summary>
    /// Starts at 28 medals; a won duel adds 30, and the 58 that result make two milestones
    /// claimable.
    /// </summary>
    [Fact]
    public void A_win_that_passes_two_milestones_opens_the_road_and_each_reward_is_granted_once()
    {
        Run.SkipTutorial(medals: 28);
        TutorialFlags.ClaimReward.value = false;
        Run.Wait(0.3f);
        Assert.False(Roads.IsOpen || Badge.Entity.ActiveInScene);
        WinADuel();

        Run.WaitUntil(() => Roads.IsOpen);
        // The fill is read in the moment the road opens, before it grows. It starts at one spacing
        // and must end at 3.2 spacings, which is checked once the close button has appeared.
        var (first, start) = (Sections[0], Sections[0].currentfill.Height);
        // The player cannot close the road at once: the button must be missing at first and turn
        // up later.
        Assert.Null(Sight.FindButton(Roads.CloseButton));
        Run.WaitForButton(Roads.CloseButton);
        Run.Wait(0.1f);
        Assert.Equal((first.spacing, 3.2f * first.spacing), (start, first.currentfill.Height));
        Assert.Equal((true, "2"), (Badge.Entity.ActiveInScene, Badge.Text));
        Assert.Single(Scenes.FindAll<TrophyRoadRewardUI>(), cell => cell.handContainer.Children.Count > 0);

        var before = Standing.Now;
        Run.PassRoad();
        // Claim is called on all cells, whatever state their milestones are in. A reward paid
        // twice, or one paid too early, would push the totals past the 150 coins and 6 cards
        // checked below.
        Scenes.FindAll<TrophyRoadRewardUI>().ToList().ForEach(cell => cell.Claim());
        Assert.False(Roads.IsOpen || Badge.Entity.ActiveInScene);
        AssertKept(before.Plus(coins: 150, cards: 6));
        Assert.Equal((2, 0), (Claims, Road.Trophies.GetClaimableCount()));
    }

    [Fact]
    public void The_pointer_shows_the_medals_in_one_place_over_no_label_reward_or_stud_and_the_title_over_no_road()
    {
        Run.SkipTutorial(medals: 62);
        TutorialFlags.ClaimReward.value = false;
        var road = Scenes.Find<TrophyRoadUI>()!;
        var pointer = road.pointerUI;

        // Just past a milestone, whose label and stud are nearest, and just below one, whose reward is.
        foreach (var medals in new[] { 56, 60, 62, 118, 745 })
        {
            // Adds the difference, which may be negative, to land on an exact count: the first
            // round goes from 62 to 56 by acquiring -6.
            Currencies.Medals.AcquireWithoutLogEvent(medals - Currencies.Medals.value);
            Run.Tap(Roads.OpenButton);
            Run.WaitForButton(Roads.CloseButton, timeout: 30);
            Run.Wait(0.8f);
            // The marker is the smallest rectangle around both the pointer's own place and its
            // background, from the lower of the two minimums to the higher of the two maximums.
            var marker = Rect.FromMinMax(
                Vector2.Min(OnScreen(pointer.Entity.Rect).Min, OnScreen(pointer.background).Min),
                Vector2.Max(OnScreen(pointer.Entity.Rect).Max, OnScreen(pointer.background).Max));
            var view = OnScreen(road.scrollRect.Viewport);
            var content = road.scrollViewContent;
            // Leaves out whatever belongs to the pointer, since its own labels would overlap it,
            // and whatever is hidden or scrolled out of view. The query is lazy and runs in the
            // assertion below, so the road must still be open there.
            var shown = content.GetAllInChildren<Label>().Select(label => label.Rect)
                .Concat(content.GetAllInChildren<TrophyRoadRewardUI>().Select(cell => cell.Entity.Rect))
                .Where(each => each.GetInParent<TrophyRoadPointerUI>() is null && Sight.IsVisible(each) && OnScreen(each).Overlaps(view));
            Assert.Equal([], shown.Where(each => OnScreen(each).Overlaps(marker)).Select(each => $"{medals} {each.Name}"));

            // The disc may stand on the stud that it has just passed; its tag comes down on none.
            var studs = content.GetAllInChildren<Image>().Where(image => image.Entity.Name == "Stud" && Sight.IsVisible(image.Rect));
            var tag = OnScreen(pointer.background);
            Assert.Equal([], studs.Where(stud => OnScreen(stud.Rect).Overlaps(tag)).Select(stud => $"{medals} {OnScreen(stud.Rect)}"));

            // Several labels may carry the count, but those at least half opaque must share one
            // rectangle. Two different rectangles would show the number in two places.
            var counts = pointer.Entity.GetAllInChildren<Label>()
                .Where(label => label.Text.Contains($"{medals}", StringComparison.Ordinal) && label.Color.A >= 0.5f);
            Assert.Single(counts.Select(label => OnScreen(label.Rect)).Distinct());
            // Y grows upwards, so the title's lower edge must be at or above the viewport's upper
            // edge, give or take one unit.
            Assert.True(OnScreen(screenTitle()).Min.Y >= view.Max.Y - 1, $"{OnScreen(screenTitle())} over {view}");
            Run.Tap(Roads.CloseButton);
        }

        UiEntity screenTitle() => road.Entity.Children.Single(child => child.Name == "Title").Rect;
    }

    [Fact]
    public void The_road_opens_with_every_arena_banner_whole_below_the_header_or_out_of_view()
    {
        Run.SkipTutorial(medals: 0);
        TutorialFlags.ClaimReward.value = false;
        var road = Scenes.Find<TrophyRoadUI>()!;
        Run.Wait(0.2f);
        var header = OnScreen(road.Entity.Children.Single(child => child.Name == "Head").Rect);

        // For each banner past the first, the count at which a view centred on the player's place has the header's edge
        // through the banner's middle, as at 118 medals for the Dune Bowl.
        var sections = Sections;
        var view = road.scrollRect.Viewport.Size.Y;
        // Converts the part of the viewport that the header covers from screen units to the
        // viewport's own. If 120 screen units are covered and the viewport is 1200 high on screen
        // but 800 in its own units, the result is 80.
        var covered = (OnScreen(road.scrollRect.Viewport).Max.Y - header.Min.Y) * view / OnScreen(road.scrollRect.Viewport).Height;
        // Tries the counts 0 to 2399 for each banner and keeps the one with the smallest distance.
        // The view's top is the player's place plus half the view; taking off the covered part
        // gives the header's lower edge, which is compared with the banner's middle.
        int[] worst = [.. sections.Skip(1).Select(banner => Enumerable.Range(0, 2400).MinBy(medals =>
            Math.Abs(PlaceOf(medals) + (view / 2) - covered - (banner.PosY + (banner.BannerHeight / 2)))))];
        // Guards the search itself: if the layout changes so that the first hard case is no longer
        // from 111 to 124 medals, the test fails here and does not go on with counts that prove
        // nothing.
        Assert.True(worst[0] is > 110 and < 125, string.Join(" ", worst));

        foreach (var medals in worst)
        {
            Currencies.Medals.AcquireWithoutLogEvent(medals - Currencies.Medals.value);
            Run.Tap(Roads.OpenButton);
            Run.WaitForButton(Roads.CloseButton, timeout: 30);
            var shown = OnScreen(road.scrollRect.Viewport);
            // Banners are clipped to the viewport first, so a part that is scrolled out of sight
            // does not count as lying under the header.
            var cut = Sections.Select(section => OnScreen(section.bannerUI.Entity.Rect).Intersect(shown))
                .Where(banner => banner.Overlaps(header));
            Assert.Equal([], cut.Select(banner => $"{medals}: {banner} under {header}"));
            var pointer = OnScreen(road.pointerUI.Entity.Rect);
            // An intersection equal to the pointer means that the whole pointer is inside the
            // viewport.
            Assert.True(shown.Intersect(pointer) == pointer && !pointer.Overlaps(header), $"{medals}: {pointer} in {shown}");
            Run.Tap(Roads.CloseButton);
        }

        float PlaceOf(int medals)
        {
            // Takes the first section that the count does not fill. A count that fills a section
            // exactly belongs to the next one, and a count beyond the whole road stays with the
            // last.
            var current = sections.Find(section => section.GetFillHeightFromMedals(medals) < section.Height) ?? sections[^1];
            return current.PosY + current.GetFillHeightFromMedals(medals);
        }
    }

    /// <summary>
    /// Transforms two opposite corners and sorts them again, because a flipped or negatively scaled
    /// place would swap minimum and maximum. Two corners are enough as long as the place is not
    /// tilted.
    /// </summary>
    private static Rect OnScreen(UiEntity place)
    {
        var (a, b) = (place.TransformPoint(place.LocalRect.Min.WithZ()).XY, place.TransformPoint(place.LocalRect.Max.WithZ()).XY);
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>A stretch of road ends at the foot of the next, with a marker of the medals that open that arena.</summary>
    [Fact]
    public void Every_marker_stands_clear_of_the_arena_banners()
    {
        Run.SkipTutorial(medals: 0);
        TutorialFlags.ClaimReward.value = false;
        Run.Tap(Roads.OpenButton);
        Run.WaitForButton(Roads.CloseButton, timeout: 30);
        var sections = Sections;
        var banners = sections.Select(section => OnScreen(section.bannerUI.Entity.Rect.Children.Single(child => child.Name == "Face").Rect));
        var markers = sections.Select(section => section.milestoneBase.Parent!.Children.Where(marker => marker.ActiveInScene).Select(marker => marker.Rect).ToList()).ToList();
        // The last section has no next arena, so it is left out. Each other section needs a marker
        // within one unit of its own height, which is where the next one begins.
        Assert.All(sections.SkipLast(1).Zip(markers), each =>
            Assert.Contains(each.Second, marker => Math.Abs(marker.AnchoredPosition.Y - each.First.Height) < 1));
        var marks = markers.SelectMany(each => each).SelectMany(marker => marker.Children.Where(part => part.Name is "Stud" or "Medals"))
            .Select(part => (part, OnScreen(part.Rect))).ToList();
        Assert.Equal([], marks.Where(mark => banners.Any(banner => banner.Overlaps(mark.Item2)))
            .Select(mark => $"{mark.part.Parent!.GetInChildren<Label>()!.Text} {mark.part.Name}"));
    }

    [Fact]
    public void A_claim_is_saved_with_its_reward_before_the_unpacking_is_over()
    {
        Run.SkipTutorial(medals: 40);
        var before = Standing.Now;
        Run.Tap(Roads.OpenButton);
        // The kill follows the tap with no wait, so the claim and its coins must both have been
        // saved by then.
        Run.Tap(Roads.ClaimButton);

        KillAndRestart();

        Assert.Equal((1, before.Plus(coins: 150)), (Claims, Standing.Now));
    }

    [Fact]
    public void A_kill_at_any_step_of_a_claim_keeps_both_the_claim_and_its_reward_or_neither()
    {
        Run.SkipTutorial(medals: 40);
        var before = Standing.Now;

        var found = KillAtEachDiskStep(
            play: () =>
            {
                Run.Tap(Roads.OpenButton);
                Run.Tap(Roads.ClaimButton);
            },
            found: () => (Claims, Road.Trophies.GetClaimableCount(), Standing.Now));

        // These are the only two outcomes allowed: one milestone still claimable with the old
        // standing, or one claimed with 150 coins more. Coins without a claim, or a claim without
        // coins, match neither.
        var (unclaimed, claimed) = ((0, 1, before), (1, 0, before.Plus(coins: 150)));
        Assert.All(found, each => Assert.True(each == unclaimed || each == claimed, $"{each}"));
        // The last outcome must be the finished claim, and there must be at least ten outcomes, or
        // the run would have tested too few points of the save.
        Assert.Equal(claimed, found[^1]);
        Assert.InRange(found.Count, 10, 1000);
    }

    [Fact]
    public void A_record_of_a_shorter_road_keeps_its_claims()
    {
        Run.SkipTutorial(medals: 70);
        // Leaves one saved state for a road with more milestones. At 70 medals three are reached,
        // so one stays claimed and two are claimable; claiming the third and restarting must keep
        // two claims, with the second still open.
        Road.Trophies.data.milestoneStates = [new() { claimed = true }];

        Restart();

        Assert.Equal((1, 2), (Claims, Road.Trophies.GetClaimableCount()));
        Assert.True(Road.Trophies.Milestones.ElementAt(2).TryClaim());
        Restart();
        Assert.Equal(2, Claims);
    }

    [Fact]
    public void A_new_arena_is_celebrated_lists_its_parts_and_hosts_the_next_match_even_after_a_loss()
    {
        Run.SkipTutorial(medals: 125);
        WinADuel();
        Run.WaitUntil(() => Roads.IsOpen);
        var dunes = Sections[1];
        // The new arena is still dark when the road opens and is lit by the time the road can be
        // closed, with confetti in between. The arena after it stays dark.
        Assert.True(dunes.darkLayer.Enabled);
        Run.WaitUntil(() => ConfettiParticleUI.Instance.confettiFX.IsPlaying);
        Run.WaitForButton(Roads.CloseButton);
        Assert.Equal((false, true), (dunes.darkLayer.Enabled, Sections[2].darkLayer.Enabled));
        // Compares names in order: the cards that are not locked must follow the order of the part
        // lists.
        Assert.Equal(
            PartManagers.Normal.SelectMany(
                list => list.Parts).Where(part => part.foundInArena == 2).Select(part => part.GetDisplayName()),
            dunes.Entity.GetAllInChildren<TrophyRoadFoundInCardUI>().Where(
                card => !card.lockedView.Active).Select(card => card.nameText.Text));
        Run.Tap(Roads.CloseButton);

        Enter(Matches.DuelButton);
        Matches.Player!.Health = 0;
        Run.LeaveResult();
        Assert.False(Run.TryWaitUntil(() => Roads.IsOpen, timeout: 1));
        // 125 medals, plus 30 for the win and less 12 for the loss, make 143. That puts the
        // pointer back in the first section, yet the loss is counted in the new arena, which stays
        // chosen after a restart.
        Assert.Equal((143, 1), (Currencies.Medals.value, ArenaTable.DuneBowl.totalNumOfLostMatches));
        Run.Tap(Roads.OpenButton);
        Run.WaitForButton(Roads.CloseButton);
        Assert.Equal(Sections[0].PointerAnchor, Scenes.Find<TrophyRoadPointerUI>()!.Anchor);

        Restart();
        Run.Wait(0.2f);
        Assert.Same(ArenaTable.DuneBowl, ArenaTable.Chosen.value);
    }

    [Fact]
    public void The_parts_tab_opens_at_a_tap_and_shuts_at_the_next()
    {
        Run.SkipTutorial(medals: 100);
        Run.Tap(Roads.OpenButton);
        var (section, spot) = (Sections[0], new Vector2(0.1f, 0.6f) * Display.Size);

        Run.Tap(spot);
        Assert.True(section.cardsTabUI.progressView.Active);
        Assert.Equal(100f / 150, section.cardsTabUI.currentFill.FillAmount, 3);
        Run.Tap(spot);
        Assert.False(section.cardsTabUI.progressView.Active || section.shrinkTrigger.Enabled);
    }

    [Fact]
    public void The_third_win_lights_every_lamp_and_then_puts_them_out()
    {
        Run.SkipTutorial();
        // Set before the restart, so the home screen comes up with two lamps already lit.
        WinStreak.Wins.value = 2;
        Restart();
        Assert.Equal(2, Lit());

        WinADuel();
        Assert.Equal(3, Lit());
        Run.Wait(1.5f);
        Assert.Equal(0, Lit());

        // A lamp that is out has a scale of zero, so lit lamps are counted by scale and not by
        // whether they are active.
        static int Lit() => Scenes.Find<EarnBoxProgressUI>()!.progressNodes.Count(lamp => lamp.Entity.LocalScale.X > 0);
    }

    /// <summary>
    /// Finishes first in a duel and unpacks what it brings until the home screen is back. The road
    /// may open only after that, so callers wait for it themselves.
    /// </summary>
    private void WinADuel()
    {
        Enter(Matches.DuelButton);
        Sparring.FinishAt(rank: 1);
        Run.Tap(Matches.ContinueButton, timeout: 30);
        Run.UnpackUntil(() => Matches.IsHome);
    }
}
