/*
 * Checks which pack an arena's collection hands out. The strategy keeps a saved position in a
 * table of pack types, encoded as row times 100 plus column, and makes a weighted draw when the
 * position leads to no pack. The tests replace that table with a small one, set wins and weights,
 * and compare pack names and saved positions. The last test follows scripted and drawn packs to
 * the event that opens them.
 */
using Nimbrel.PvP;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Packs;
using static GachaSystem.Core.GachaPackType;

namespace Sparkpit.Game.Tests.Gacha;

public sealed class PackChoiceTests : GameTest
{
    private readonly PvPArenaSO _arena;
    private readonly KTGachaPacksCollection _collection;
    private readonly RandomPackWithConditionStrategySO _strategy;

    public PackChoiceTests()
    {
        _arena = ArenaTable.Scrapyard;
        _collection = PackCollections.OfArena(1, ArenaTable.Chosen);
        _strategy = (RandomPackWithConditionStrategySO)_collection.randomPackStrategySO;
        // Position 101, for example, is row 1, column 1: Ultra.
        _strategy.m_GachaPackTypeArr2D = [[Classic, Ultra, Classic], [Classic, Ultra], [Ultra]];
    }

    private int Position
    {
        get => _strategy.m_EncodingNumberVariable.value;
        set => _strategy.m_EncodingNumberVariable.value = value;
    }

    [Fact]
    public void Wins_walk_the_first_row_and_a_lucky_draw_starts_its_own()
    {
        Weigh(classic: 0, great: 1, ultra: 0);
        Position = 2;
        _arena.totalNumOfWonMatches = 1;
        // Position 2 would give Classic, so here the single win picks the column: 1, which is
        // Ultra.
        Assert.Equal(("Ultra 1", 2), Next());

        // With three wins the position counts: 2 gives the row's last Classic and 3 is past its
        // end. The draw can then only give Great, which jumps to 100, and row 1 leads through
        // Classic and Ultra to the next draw.
        _arena.totalNumOfWonMatches = 3;
        Assert.Equal(
            [("Classic 1", 3), ("Great 1", 100), ("Classic 1", 101), ("Ultra 1", 102), ("Great 1", 100)],
            [Next(), Next(), Next(), Next(), Next()]);
    }

    [Theory]
    [InlineData(300)]
    [InlineData(-1)]
    [InlineData(200)]
    public void A_position_without_a_pack_and_weights_that_fall_short_still_give_one(int position)
    {
        Weigh(classic: 0, great: 1e-9f, ultra: 0);
        // Without the Ultra entry, 200 names a type that the collection cannot supply; 300 and -1
        // lie outside the table.
        _collection.packRngInfos.RemoveAt(2);
        _arena.totalNumOfWonMatches = 3;
        Position = position;

        Assert.Equal(("Great 1", 100), Next());
    }

    [Fact]
    public void Scripted_packs_and_then_rolled_ones_reach_the_unpack_screen_with_their_provider()
    {
        var provider = new ResourceLocationProvider(ResourceLocation.PvP, "Win");
        List<GachaPack> opened = [];
        GameEventHandler.AddActionEvent(
            UnpackEventCode.OnUnpackStart, arguments => opened.AddRange((List<GachaPack>)arguments[1]));
        var scripted = ScriptedPacks.OfArena(1);
        scripted.resourceLocationProvider = provider;

        // Ends only because each grant uses up a scripted pack.
        while (scripted.isRemainPack)
        {
            scripted.GrantReward();
        }

        new RandomGachaPackRewardModule { m_GachaPackCollection = _collection, resourceLocationProvider = provider }
            .GrantReward();

        Assert.Equal([.. scripted.manualGachaPacks, RolledPacks.Of(PackGrade.Classic, 1)], opened);
        Assert.All(opened, pack => Assert.Same(provider, pack.ResourceLocationProvider));
        Restart();
        Assert.False(ScriptedPacks.OfArena(1).isRemainPack);
    }

    /// <summary>
    /// The tuple is evaluated left to right, so Position is read after the draw has moved it.
    /// </summary>
    private (string Pack, int Position) Next() => (_collection.GetRandom().Name, Position);

    private void Weigh(float classic, float great, float ultra)
    {
        foreach (var (entry, weight) in _collection.packRngInfos.Zip([classic, great, ultra]))
        {
            entry.probability = weight;
        }
    }
}
