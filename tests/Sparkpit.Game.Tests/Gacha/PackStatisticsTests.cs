/*
 * Checks the two printed statistics of a pack by reading the percentages back out of the log text:
 * they must run from largest to smallest and add up to 100.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Sparkpit.Content.Packs;

namespace Sparkpit.Game.Tests.Gacha;

public sealed class PackStatisticsTests : GameTest
{
    [Fact]
    public void The_shares_of_many_rolls_are_listed_largest_first_and_add_up()
    {
        var pack = RolledPacks.All.First();
        foreach (var print in (Action[])[() => pack.PrintGeneratedCards(), () => pack.PrintGeneratedGearCards()])
        {
            print();
            var shares = Regex.Matches(Assert.Single(TakeLog(), entry => entry.Message.Contains('%')).Message, @"= ([\d.]+)%")
                .Select(match => float.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))
                .ToList();
            Assert.Equal(shares.OrderDescending(), shares);
            // The margin absorbs the rounding of the printed shares.
            Assert.Equal(100, shares.Sum(), 0.2f);
        }
    }
}
