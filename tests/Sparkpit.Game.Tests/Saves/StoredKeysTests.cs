/*
 * Guards the names under which players' progress is stored. Claimed gathers them from the
 * content's own report, and the first test compares them both ways with a checked-in list, so that
 * neither a lost name nor a new one goes by unseen. The second test checks that two rows cannot
 * share an id. Claimed is also used by the keepsake tests, which rely on its "kind: key" form.
 */
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;

namespace Sparkpit.Game.Tests.Saves;

public sealed class StoredKeysTests : GameTest
{
    /// <summary>
    /// Relative to the folder that the tests run from; the failure messages join it to the
    /// project's path to name the file to edit.
    /// </summary>
    private const string Golden = "Saves/stored-keys.txt";

    /// <summary>Each guid, store key, save file and field of a saved record that the content claims, as "kind: key", in order.</summary>
    public static List<string> Claimed() =>
    [
        .. ContentCheck.Report().Claims
            .Where(claim => claim.Kind is "guid" or "store key" or "save file" or "record field")
            .Select(claim => $"{claim.Kind}: {claim.Key}")
            .Order(StringComparer.Ordinal),
    ];

    [Fact]
    public void Every_stored_id_and_key_that_saves_may_hold_is_still_there_and_every_new_one_is_written_down()
    {
        var (now, kept) = (Claimed(), File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, Golden)));

        // Except compares as sets, so order and repeated lines in the list do not matter. A
        // renamed id turns up on both sides, the old name here and the new one below, but this
        // check fails first and so asks for the old id back.
        var gone = kept.Except(now).ToList();
        Assert.True(gone.Count == 0, $"""
            Saves hold these, and the game no longer knows them, so players would lose what is stored under them:
              {string.Join("\n  ", gone)}
            Keep the id or key when you rename a row, a member or an asset: that is what the Id beside each row is for.
            A saved record's field is stored under its own name, so keep that name.
            Give a new id only to new content, and remove one from tests/Sparkpit.Game.Tests/{Golden} only when the
            content that it named is gone for good.
            """);

        var added = now.Except(kept).ToList();
        Assert.True(added.Count == 0, $"""
            These are new, and saves will hold them from now on:
              {string.Join("\n  ", added)}
            If they belong to new content, add them to tests/Sparkpit.Game.Tests/{Golden}. If they take the place of
            ids that are gone, put the old ids back instead.
            """);
    }

    [Fact]
    public void A_row_that_takes_another_rows_id_is_refused_with_both_rows_and_the_id_named()
    {
        // Read first so that the existing row holds the id before the copy asks for it; the
        // expected message names that row, Lumberjack, ahead of the copy.
        _ = FrontWeapons.Chainsaw;
        var copy = new WeaponRow(RarityType.Common, Arena: 1, Power: 4, Health: 3, Attack: 15, PerHit: 0.26f, Reach: 1.1f)
        {
            Id = "Chainsaw",
            Name = ("Tree Surgeon", "树医"),
            About = ("Pasted from the row above.", "从上一行抄来的。"),
            Model = WeaponModels.Chainsaw,
            Rig = SpinningRigs.Chainsaw,
        };

        // The copy is built outside the check, so the refusal has to come from Front, where the
        // row is made into a part, and not from filling in the row.
        var refusal = Assert.Throws<InvalidOperationException>(() => copy.Front());

        Assert.Equal(
            "The parts \"Lumberjack\" and \"Tree Surgeon\" both have the Id \"Chainsaw\": give the newer one an id of its own.",
            refusal.Message);
    }
}
