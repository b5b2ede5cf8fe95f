/*
 * Checks the values that game content is built on: variables kept in the settings store, progress
 * within a range, lists, dictionaries, cached queries and the scan for bad keys. Several tests
 * create assets in code, change them and compare both the resulting value and the notices raised.
 * Persisted variables reach the settings store by key, so a test can also write to the store
 * directly and change a value behind the variable's back.
 */
using Nimbrel.Utils;

namespace Sparkpit.Game.Tests.Foundation;

public sealed class VariableTests : EngineTest
{
    [Fact]
    public void A_persisted_variable_announces_only_changes_and_takes_the_old_value_from_the_store()
    {
        var coins = Assets.Create(new PPrefIntVariable { m_Key = "coins", m_InitialValue = 5 });
        List<ValueDataChanged<int>> changes = [];
        coins.onValueChanged += changes.Add;
        Assert.Equal((5, false), (coins.value, coins.hasKey));

        // Writing the value it already has stores the key but raises no notice.
        coins.value = 5;
        Assert.True(coins.hasKey);
        // Changes the store without going through the variable, so the next notice must report 8,
        // not 5, as the old value.
        SettingsStore.SetInt("coins", 8);
        coins.value = 9;

        Assert.Equal([new(8, 9)], changes);
        coins.Clear();
        Assert.Equal(5, coins.value);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    public void A_damaged_moment_reads_as_the_default_and_can_be_overwritten(string damaged)
    {
        var moment = Assets.Create(new PPrefDatetimeVariable { m_Key = "moment", m_InitialValueInSeconds = "1.5" });
        SettingsStore.SetString("moment", damaged);

        // Text that is no number, a negative number and one too large for a date each fall back to
        // 1.5 s after the epoch.
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(1.5), moment.value);
        moment.value = Time.LocalNow;
        Assert.Equal(Time.LocalNow, moment.value);
    }

    [Fact]
    public void The_tracker_catches_up_when_it_loads_and_never_falls()
    {
        var medals = Assets.Create(new PPrefFloatVariable { m_Key = "medals", m_InitialValue = 7 });
        var best = Assets.Create(new HighestAchievedPPrefFloatTracker { m_Key = "best", toBeTrackedVariable = medals });
        // The 7 was there before the tracker existed, so it is picked up on loading and not from a
        // notice.
        Assert.Equal(7, best.value);

        medals.value = 9;
        medals.value = 3;
        Assert.Equal(9, best.value);
    }

    [Fact]
    public void A_persisted_progress_mirrors_its_variable_both_ways_and_clamps_only_the_fraction()
    {
        var stored = Assets.Create(new PPrefIntVariable { m_Key = "tickets", m_InitialValue = 2 });
        var range = Assets.Create(new RangeIntVariable { m_RangeValue = new(0, 4) });
        var tickets =
            Assets.Create(new RangePPrefIntProgressSO { m_RangeVariable = range, m_PersistentValue = stored }).rangeProgress;
        List<ValueDataChanged<int>> changes = [];
        tickets.onValueChanged += changes.Add;

        stored.value = 1;
        Assert.Equal(0.25f, tickets.inverseLerpValue);
        tickets.value = 9;

        // 9 lies beyond the range's end of 4: the store keeps the 9 and only the fraction stops at
        // 1.
        Assert.Equal((9, 1f), (stored.value, tickets.inverseLerpValue));
        Assert.Equal([new(2, 1), new(1, 9)], changes);
    }

    [Theory]
    [InlineData(1, 0, 0.5f, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(3, 0, 0, true)]
    [InlineData(1, 1, 0, true)]
    public void A_vector_range_holds_only_its_segment(float x, float y, float fraction, bool outside)
    {
        var (range, point) = (new RangeVector3Value(Vector3.Zero, new(2, 0, 0)), new Vector3(x, y, 0));
        // The segment runs from 0 to 2 on X, so (1, 0) is halfway. A point past the end or beside
        // the line counts as outside and gets fraction 0, not 1.
        Assert.Equal((fraction, outside), (range.CalcInverseLerpValue(point), range.IsOutOfRange(point)));
    }

    [Fact]
    public void A_list_announces_real_edits_and_leaves_the_authored_list_alone()
    {
        var names = Assets.Create(new Names { m_InitialValue = ["a", "b"] });
        List<string> notices = [];
        names.onItemAdded += name => notices.Add($"+{name}");
        names.onItemRemoved += name => notices.Add($"-{name}");

        names.Add("c");
        names.Remove("absent");
        // Index 3 is one past the end of a, b, c; it is ignored without a notice or an exception.
        names.RemoveAt(3);
        names.RemoveAt(0);
        Assert.Equal(["b", "c"], names.value);
        // Neither the reset nor the clear adds to the item notices compared below.
        names.ResetValue();
        names.Clear();

        Assert.Equal(["+c", "-a"], notices);
        Assert.Equal(["a", "b"], names.m_InitialValue);
    }

    [Fact]
    public void Authored_dictionaries_survive_loading_and_copying_in_both_forms()
    {
        var icon = Sprite.Define(8, 8, () => "");
        var icons = Copier.Clone(Assets.Create(new EnumIconDictionarySO { m_InitialValue = { [SceneName.PvP] = icon } }));
        var listed = Copier.Clone(new SerializedDictionary<string, int> { m_Keys = ["a", "b", "a"], m_Values = [1, 2, 3] });

        Assert.Same(icon, icons.Get(SceneName.PvP));
        // The same number under another enum type finds nothing, so equal numbers are not enough
        // for a match.
        Assert.Null(icons.Get((DayOfWeek)SceneName.PvP));
        // The repeated key a keeps its first place but takes its last value, 3.
        Assert.Equal([new("a", 3), new("b", 2)], listed.ToList());
    }

    [Fact]
    public void A_cached_query_keeps_its_first_match_until_cleared()
    {
        var level = 1;
        var query = new QueryVariableBuilder<string>()
            .AddConditional("high", () => level > 1).AddConditional("low", () => level > 0)
            .Fallback("none").StaticCache(true).QueryVariable;
        Assert.Equal("low", query.Value);

        // At level 0 both conditions are false, yet the cached low stays until the cache is
        // cleared.
        level = 0;
        Assert.Equal("low", query.Value);
        query.ClearCache();
        Assert.Equal("none", query.Value);
    }

    [Fact]
    public void The_content_check_finds_empty_and_shared_keys_and_guids()
    {
        Assets.Define<PPrefIntVariable>("First", variable => variable.m_Key = "shared");
        Assets.Define<PPrefBoolVariable>("Second", variable => variable.m_Key = "shared");
        Assets.Define<PPrefStringVariable>("Keyless", _ => { });
        Assets.Define<Item>("Original", item => item.m_guid = "same");
        Assets.Define<Item>("Twin", item => item.m_guid = "same");
        Assets.Define<Item>("Anonymous", _ => { });

        // Each problem text starts with the asset's name. The first holder of a shared key or guid
        // is not reported, only the later one, and a clash counts even between variables of
        // different types.
        Assert.Equal(["Second", "Keyless", "Twin", "Anonymous"], ContentCheck.Run().Select(problem => problem.Split(' ')[0]));
    }

    private sealed class Names : ListVariable<string>;

    private sealed class Item : SerializableScriptableObject;
}
