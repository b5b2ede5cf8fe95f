/*
 * Harms the saved files while the game is stopped, restarts it through Run and checks that it can
 * still be played. PlayADuel is handed to the base class to produce the saves that the tests start
 * from. Tests read the intact files first and write harmed ones before Run.Restart, since the game
 * has to meet the damage as it loads.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Pilot;

namespace Sparkpit.Game.Tests.Robustness;

/// <summary>Whatever has happened to the saved files, the game starts and can be played.</summary>
public sealed class DamagedSaveTests() : StoppedGameTest(PlayADuel)
{
    [Fact]
    public void Each_file_cut_short_emptied_or_filled_with_noise_is_kept_and_the_game_starts()
    {
        var intact = Directory.GetFiles(Folder).ToDictionary(path => path, File.ReadAllBytes);
        // Half the file, nothing at all, or each byte times 7 modulo 256, which turns "{" (123)
        // into "]" (93).
        Func<byte[], byte[]>[] harms =
            [bytes => bytes[..(bytes.Length / 2)], _ => [], bytes => [.. bytes.Select(b => (byte)(b * 7))]];
        foreach (var path in intact.Keys.Where(path => path.EndsWith(".spdata", StringComparison.Ordinal)))
        {
            foreach (var harmed in harms.Select(harm => harm(intact[path])))
            {
                // Emptying the folder first removes copies kept from the previous harm, which
                // could otherwise satisfy the last check, and leaves one harmed file among intact
                // ones.
                Array.ForEach(Directory.GetFiles(Folder), File.Delete);
                intact.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Key == path ? harmed : file.Value));

                Run.Restart();
                Run.WaitUntil(() => Matches.IsHome);
                Run.Wait(1);
                Assert.True(FrontWeapons.Chainsaw.IsUnlocked(), $"Harm to {path} lost the player's parts.");
                Run.Stop();

                // The trailing wildcard accepts the file under its own name or with a suffix
                // added, but its bytes must be exactly the harmed ones.
                Assert.Contains(Directory.GetFiles(Folder, $"{Path.GetFileName(path)}*"), kept =>
                    File.ReadAllBytes(kept).SequenceEqual(harmed));
            }
        }
    }

    /// <summary>
    /// Each setting on its own, so that no other wild value hides its effect. A tutorial flag sends the player back into
    /// the tutorial, which is right, so there the game only has to start.
    /// </summary>
    [Theory]
    [InlineData("Ints", "-2147483648")]
    [InlineData("Ints", "2147483647")]
    [InlineData("Floats", "\"NaN\"")]
    [InlineData("Floats", "-3e38")]
    [InlineData("Strings", "\"\"")]
    [InlineData("Strings", "\"<size=900>{0}\"")]
    [InlineData("Strings", "long")]
    [InlineData("Strings", "7")]
    public void Each_setting_alone_given_a_wild_value_or_the_wrong_type_still_gives_a_playable_game(string table, string json)
    {
        var path = Path.Combine(Folder, "settings.spdata");
        var intact = File.ReadAllText(path);
        // The word long is no valid JSON, so it is swapped for a huge string before anything is
        // parsed.
        var value = json == "long" ? new string('W', 100_000) : JsonNode.Parse(json);
        // A quoted NaN among Floats and a bare 7 among Strings count as the wrong type, and are
        // then written under Ints.
        var wrongType = value is JsonValue typed && typed.GetValueKind() != (table == "Strings" ? JsonValueKind.String : JsonValueKind.Number);
        foreach (var key in JsonNode.Parse(intact)![table]!.AsObject().Select(entry => entry.Key).ToList())
        {
            var settings = JsonNode.Parse(intact)!;
            // Without the removal, a key that moves to Ints would stand in two tables at once.
            settings[table]!.AsObject().Remove(key);
            // A JsonNode can have only one parent, so each round needs its own clone.
            settings[wrongType ? "Ints" : table]![key] = value?.DeepClone();
            var harmed = settings.ToJsonString();
            File.WriteAllText(path, harmed);
            // Copies from earlier keys must go, so that the NaN check below finds only this
            // round's.
            Array.ForEach(Directory.GetFiles(Folder, "*.damaged*"), File.Delete);

            Run.Restart();
            Run.Wait(2);
            if (!key.StartsWith("FTUE", StringComparison.Ordinal))
            {
                Run.WaitUntil(() => Matches.IsHome, timeout: 20);
                Run.PlayMatch(Matches.DuelButton);
            }

            Run.Stop();
            Assert.True(Run.Errors.Count == 0, $"{key} = {json}: {string.Join('\n', Run.Errors.Distinct())}");
            if (json == "\"NaN\"")
            {
                // The rejected settings must survive word for word in a copy set aside.
                Assert.Contains(harmed, Directory.GetFiles(Folder, "*.damaged*").Select(File.ReadAllText));
            }
        }
    }

    /// <summary>The first chapter of bosses is beaten, and the stored chapter says otherwise, or nothing.</summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("\"1\"")]
    [InlineData(null)]
    public void A_boss_chapter_that_the_bosses_beaten_contradict_is_mended(string? chapter)
    {
        var path = Path.Combine(Folder, "settings.spdata");
        var settings = JsonNode.Parse(File.ReadAllText(path))!;
        settings["Ints"]!["BossIndex_1"] = 3;
        if (chapter is not null)
        {
            // A quoted chapter goes among Strings, a bare number among Ints; null leaves the saved
            // settings without any change to the chapter.
            settings[chapter.StartsWith('"') ? "Strings" : "Ints"]!["BossChapter"] = JsonNode.Parse(chapter);
        }

        File.WriteAllText(path, settings.ToJsonString());
        Run.Restart();
        Run.WaitUntil(() => Matches.IsHome);
        Run.Wait(2);

        // Chapters count from zero, so with the first one beaten the index must be 1, at that
        // chapter's first boss.
        Assert.Equal(1, Bosses.Map.chapterIndex.value);
        Assert.Same(Bosses.Map.chapterList[1].bossList[0], Bosses.Map.currentBossSO);
    }

    [Theory]
    [InlineData(int.MaxValue, 3e38f, "9999999999999999999999")]
    [InlineData(int.MinValue, -3e38f, "-1")]
    [InlineData(-1, -1, "<size=900>{0}")]
    [InlineData(99, 1e9f, "")]
    public void Wild_values_in_every_setting_still_give_a_playable_game(int whole, float fraction, string text)
    {
        var path = Path.Combine(Folder, "settings.spdata");
        var settings = JsonNode.Parse(File.ReadAllText(path))!;
        foreach (var (table, value) in ((string, JsonNode)[])[("Ints", whole), ("Floats", fraction), ("Strings", text)])
        {
            // The keys are copied to a list because the table is written to inside the loop.
            // Tutorial flags keep their values, so the player is not sent back there.
            foreach (var key in settings[table]!.AsObject().Select(entry => entry.Key).Where(key => !key.StartsWith("FTUE", StringComparison.Ordinal)).ToList())
            {
                settings[table]![key] = value.DeepClone();
            }
        }

        File.WriteAllText(path, settings.ToJsonString());
        Run.Restart();
        var monkey = new Monkey(Run);
        monkey.Play(seconds: 125);

        Assert.True(monkey.DeadEnds.Count == 0, string.Join('\n', monkey.DeadEnds));
    }

    /// <summary>
    /// Only settings that this run has saved are harmed by the tests that go through the tables key
    /// by key.
    /// </summary>
    private static void PlayADuel(PilotRun run)
    {
        run.SkipTutorial(medals: 15);
        run.PlayMatch(Matches.DuelButton);
    }
}
