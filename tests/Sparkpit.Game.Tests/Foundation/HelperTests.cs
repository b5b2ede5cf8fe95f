/*
 * Covers number formatting, weighted and bounded random draws, two kinds of pool, coroutines and
 * scrolling. Callbacks that count or record serve as probes: they show how often a helper called
 * back, in which order and with what values. The coroutine tests advance time by stepping the
 * engine, so their results follow from the frame length and not from the speed of the machine.
 */
using System.Globalization;
using Nimbrel.Utils;
using Veyland.Helpers;

namespace Sparkpit.Game.Tests.Foundation;

public sealed class HelperTests : EngineTest
{
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(0.4, "0")]
    [InlineData(9.7, "9")]
    [InlineData(9999, "9,999")]
    [InlineData(10000, "10K")]
    [InlineData(12345, "12.34K")]
    [InlineData(999999, "999.9K")]
    [InlineData(1000000, "1M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void Numbers_are_cut_to_four_digits(double number, string expected)
    {
        // Separators depend on the culture, so it is fixed for the calls and put back before the
        // assertion, which may throw. The case 999999 shows that digits are dropped: rounding
        // would give 1M.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var texts = (((int)number).ToRoundedText(), ((float)number).ToRoundedText());
        CultureInfo.CurrentCulture = culture;
        Assert.Equal((expected, expected), texts);
    }

    [Fact]
    public void Weights_are_taken_as_given_or_as_shares_of_their_sum()
    {
        // The weights add up to 0.4. Taken as given, they leave 0.6 of the draws without an entry;
        // as shares they become 0.1 / 0.4 = 0.25 and 0.3 / 0.4 = 0.75. If the sum is zero, nothing
        // is drawn.
        List<Odds> odds = [new() { Probability = 0.1f }, new() { Probability = 0 }, new() { Probability = 0.3f }];

        Assert.Equal([0.1, 0, 0.3], SharesOf(() => ExtensionMethods.GetRandom(odds)));
        Assert.Equal([0.25, 0, 0.75], SharesOf(odds.GetRandomRedistribute));
        Assert.Null(new List<Odds> { odds[1] }.GetRandomRedistribute());

        List<double> SharesOf(Func<Odds?> draw)
        {
            var drawn = Enumerable.Range(0, 100_000).Select(_ => draw()).ToList();
            // Entries are matched by reference. With 100,000 draws the standard error is about
            // 0.0015 at most, well below the 0.005 that rounding to two places absorbs.
            return odds.ConvertAll(entry => Math.Round(drawn.Count(one => one == entry) / 100_000.0, 2));
        }
    }

    [Fact]
    public void A_draw_that_is_never_accepted_gives_up()
    {
        var (numbers, points) = (0, 0);
        // The counter is never negative, so the condition refuses each candidate and the retry
        // limit alone ends the call. The limits differ by one between the two helpers.
        RandomHelper.RandomRange(0, 10, _ => ++numbers < 0);
        RandomHelper.RandomPositionByBounds(Vector3.Zero, 1, _ => ++points < 0);
        Assert.Equal((102, 101), (numbers, points));
    }

    [Fact]
    public void A_pool_makes_a_batch_only_when_empty_and_hands_out_the_newest()
    {
        var made = 0;
        var pool = new ObjectPooling<int>(() => ++made, _ => { }) { PregenerateOffset = 3 };
        // Batches still hold three after this zero: items 1 to 3 come first, and once 3, 1 have
        // been handed out the next batch is 4 to 6, of which 6 is the newest.
        pool.PregenerateOffset = 0;

        Assert.Equal([3, 2], [pool.Get(), pool.Get()]);
        pool.Add(3);
        Assert.Equal([3, 1, 6], [pool.Get(), pool.Get(), pool.Get()]);
    }

    [Fact]
    public void A_pool_asset_refuses_use_before_it_is_initialised_and_then_hands_out_the_oldest()
    {
        var pool = new GameObjectPoolSO { m_PrewarmCount = 2, m_PrefabObject = Template.Define(() => new Entity("Coin")) };
        var anchor = Entity.Spawn("Anchor");
        Assert.Equal("Pool has not been initialized yet!", Assert.Throws<InvalidOperationException>(pool.Get).Message);

        pool.InitializePool(anchor);
        var taken = pool.Get();
        Assert.Same(anchor.Children[0], taken);
        // Clearing destroys what is waiting in the pool, not what has been handed out, so the
        // taken coin remains under the anchor.
        pool.Clear();
        Step();

        Assert.Equal([taken], anchor.Children);
    }

    [Fact]
    public void A_timed_interpolation_begins_at_zero_and_ends_on_exactly_one()
    {
        List<float> factors = [];
        Entity.Spawn("Runner").Add(new CoroutineRunner()).StartRoutine(CommonCoroutine.LerpFactor(0.04f, factors.Add));
        Step(10);
        // A frame lasts 1/60 second, which is 0.42 of the 0.04 asked for. The fourth value
        // overshoots to 1.25 before the closing 1, so a callback must cope with factors above one.
        Assert.Equal([0, 0.42f, 0.83f, 1.25f, 1], factors.Select(factor => MathF.Round(factor, 2)));
    }

    [Theory]
    [InlineData(CoroutineRunner.InteruptBehaviour.Ignore, "first")]
    [InlineData(CoroutineRunner.InteruptBehaviour.Replace, "second")]
    public void A_runner_runs_one_routine_at_a_time(CoroutineRunner.InteruptBehaviour behaviour, string expected)
    {
        var runner = CoroutineRunner.CreateCoroutineRunner(dontDestroyOnLoad: false);
        List<string> finished = [];
        // Game time stands still, so the delays can finish only by real time. Ignore drops the
        // second routine, while Replace stops the first before it reports.
        Time.Scale = 0;

        runner.StartManagedCoroutine(CommonCoroutine.Delay(0.1f, waitInRealtime: true, () => finished.Add("first")), behaviour);
        runner.StartManagedCoroutine(CommonCoroutine.Delay(0.1f, waitInRealtime: true, () => finished.Add("second")), behaviour);
        RunFor(0.2f);

        Assert.Equal([expected], finished);
        Assert.False(runner.IsRunning);
    }

    [Fact]
    public void Focusing_an_item_scrolls_it_to_the_middle_of_the_viewport()
    {
        var viewport = Scenes.Active.Add(new UiEntity("Viewport") { SizeDelta = new(100, 200) });
        // The content is 800 units taller than the viewport, which leaves enough travel to bring
        // the item to the middle.
        var content = viewport.AddChild(new UiEntity("Content") { SizeDelta = new(100, 1000), Pivot = new(0.5f, 1) });
        var item = content.AddChild(new UiEntity("Item") { SizeDelta = new(100, 50), AnchoredPosition = new(0, -170) });

        viewport.Add(new ScrollView { Content = content }).FocusOnItem(item);

        Assert.Equal(viewport.WorldRect.Center.Y, item.WorldRect.Center.Y, 0.01f);
    }

    private sealed class Odds : IRandomizable
    {
        public float Probability { get; set; }
    }
}
