/*
 * Checks that records survive restarts, damage, deletion and changes of password, in plain and in
 * sealed files. Most tests save, restart so that nothing is answered from memory, and load again.
 * Flushing between two saves is what leaves the earlier one as the good copy, which several tests
 * depend on. The password tests change the password's file or its configured value between starts
 * and then compare values, notices or whole files.
 */
namespace Sparkpit.Engine.Tests.Storage;

public sealed class SaveFileTests : EngineTest
{
    /// <summary>
    /// A new object on each use, with the password that is current then, so a restart cannot leave
    /// a test with an old one.
    /// </summary>
    private static SaveFile Sealed => new("road", SavePassword.Current);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Records_keep_all_their_fields_over_a_restart(bool encrypted)
    {
        SaveFile Open() => encrypted ? Sealed : new SaveFile("road");
        var saved = new Road("Scrapyard") { Best = 4, Scenery = new Entity("Arch") };
        saved.Milestones.Add(new Milestone(true, new Vector2(1, 2)));
        Open().Save("road", saved);
        Open().Save("other", 9);
        // Changed after the save, and the load still gives 4: Save takes the values at the call,
        // not when the file is written.
        saved.Best = 5;
        Assert.Equal(4, Open().Load<Road?>("road", null)!.Best);
        Restart();

        var loaded = Open().Load<Road?>("road", null)!;
        // Owner comes back although it sits in a private field of the base class, while the entity
        // is not kept and loads as null.
        Assert.Equal(("Scrapyard", 4, null), (loaded.Owner, loaded.Best, loaded.Scenery));
        Assert.Equal(saved.Milestones, loaded.Milestones);
        Assert.Equal((9, -1), (Open().Load("other", -1), Open().Load("absent", -1)));
        Assert.Equal(!encrypted, File.ReadAllText(Open().Path).Contains("Scrapyard"));
    }

    [Fact]
    public void A_tampered_file_falls_back_to_the_good_copy_and_a_record_of_the_wrong_shape_to_the_default()
    {
        Sealed.Save("key", 1);
        // Makes 1 the good copy before 2 replaces it. Without this flush there would be no older
        // value to fall back to.
        Disk.Flush();
        Sealed.Save("key", 2);
        Restart();
        var bytes = File.ReadAllBytes(Sealed.Path);
        // Flips a single bit near the end, which is enough for the sealed file to be refused.
        bytes[^2] ^= 1;
        File.WriteAllBytes(Sealed.Path, bytes);

        Assert.Equal(1, Sealed.Load("key", -1));
        // The record exists but holds a number, so it cannot be read as a Road and the default is
        // given.
        Assert.Null(Sealed.Load<Road?>("key", null));
        Assert.Equal(2, Directory.GetFiles(Host.DataFolder, "*.damaged*").Length);
    }

    [Fact]
    public void Deleting_takes_effect_at_once_and_the_good_copy_does_not_bring_the_file_back()
    {
        Sealed.Save("key", 1);
        Disk.Flush();
        Sealed.Save("key", 2);
        Disk.Flush();
        // Both the file and its good copy exist by now, and the delete has to cover both or the
        // restart would restore 1.
        Sealed.Delete();
        Assert.Equal((false, -1), (Sealed.Exists, Sealed.Load("key", -1)));
        Restart();
        Assert.Equal((false, -1), (Sealed.Exists, Sealed.Load("key", -1)));
    }

    [Fact]
    public void The_random_password_is_kept_twice_for_its_owner_alone()
    {
        Sealed.Save("key", 1);
        Disk.Flush();
        foreach (var copy in Directory.GetFiles(Host.DataFolder, "password.spdata*"))
        {
            // Windows has no Unix file modes, so only the number of copies is checked there.
            Assert.True(OperatingSystem.IsWindows()
                || File.GetUnixFileMode(copy) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }

        // Also keeps the loop above from passing with no files to look at.
        Assert.Equal(2, Directory.GetFiles(Host.DataFolder, "password.spdata*").Length);
    }

    /// <summary>
    /// What a player has done to the password file, or what has become of it. Either copy alone opens every save, and
    /// nothing sealed is set aside or lost.
    /// </summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("deleted")]
    [InlineData("random")]
    [InlineData("a folder")]
    [InlineData("its copy deleted")]
    public void A_damaged_or_missing_password_file_loses_no_save(string harm)
    {
        Sealed.Save("key", 1);
        Disk.Flush();
        var password = Path.Combine(Host.DataFolder, "password.spdata");
        var intact = File.ReadAllBytes(password);
        // Stopped first, so the harm is done to files that no running game is using.
        Runtime.Stop();
        switch (harm)
        {
            case "emptied":
                File.WriteAllBytes(password, []);
                break;
            case "cut":
                File.WriteAllBytes(password, intact[..40]);
                break;
            case "deleted":
                File.Delete(password);
                break;
            case "random":
                // A fixed pattern, each product cut to a byte: 0, 37, 74 and so on, with 7 * 37 =
                // 259 becoming 3.
                File.WriteAllBytes(password, [.. Enumerable.Range(0, 32).Select(i => (byte)(i * 37))]);
                break;
            case "a folder":
                File.Delete(password);
                Directory.CreateDirectory(password);
                break;
            case "its copy deleted":
                File.Delete(password + ".good");
                break;
        }

        // The first start must load 1 and saves 2, the second must load 2. This shows that new
        // saves are sealed with a password that still works after another start.
        for (var start = 2; start <= 3; start++)
        {
            Restart();
            Assert.Equal(start - 1, Sealed.Load("key", -1));
            Sealed.Save("key", start);
            Disk.Flush();
            Assert.DoesNotContain(TakeNotices(), notice => notice is StorageNotice.DamagedFileLost or StorageNotice.WrongPassword);
            TakeLog();
        }

        Assert.Empty(Directory.GetFiles(Host.DataFolder, "road*.damaged*"));
        // A folder in the way need not be put right. After any other harm both copies must again
        // hold the very bytes they had before.
        if (harm != "a folder")
        {
            Assert.Equal([.. intact], File.ReadAllBytes(password));
            Assert.Equal([.. intact], File.ReadAllBytes(password + ".good"));
        }
    }

    [Fact]
    public void A_save_sealed_with_another_password_is_left_as_it_is_and_opens_again_with_that_one()
    {
        Host.Platform.Configuration["SavePassword"] = "correct horse";
        Sealed.Save("key", 1);
        SettingsStore.SetInt("coins", 1);
        Disk.Flush();
        // With a configured password, no random one is made.
        Assert.False(File.Exists(Path.Combine(Host.DataFolder, "password.spdata")));
        var saved = Directory.GetFiles(Host.DataFolder).ToDictionary(path => path, File.ReadAllBytes);

        // The configured one removed, or replaced: by a number, which a settings file may well hold.
        foreach (var wrong in (string?[])[null, "12345"])
        {
            Host.Platform.Configuration.Remove("SavePassword");
            if (wrong is not null)
            {
                Host.Platform.Configuration["SavePassword"] = wrong;
            }

            Restart();
            Assert.Equal(-1, Sealed.Load("key", -1));
            // Neither this record nor the setting beside it may reach the disk, or the comparison
            // of whole files below fails.
            Sealed.Save("key", 2);
            SettingsStore.SetInt("coins", 2);
            Disk.Flush();

            Assert.Equal([StorageNotice.WrongPassword], TakeNotices());
            ExpectLogged("another save password");
            // Compares names as well as bytes, so a new, missing or set-aside file fails too.
            Assert.Equal(saved, Directory.GetFiles(Host.DataFolder).ToDictionary(path => path, File.ReadAllBytes));
        }

        Host.Platform.Configuration["SavePassword"] = "correct horse";
        Restart();
        Assert.Equal((1, 1), (Sealed.Load("key", -1), SettingsStore.GetInt("coins")));
        Assert.Empty(TakeNotices());
    }

    /// <summary>A save and its password as the game kept them before a sealed file carried a check of its key.</summary>
    [Fact]
    public void Saves_sealed_before_the_key_was_checked_still_open_and_are_then_kept_the_new_way()
    {
        Runtime.Stop();
        // Fixed bytes, because the present code writes the newer form and could not produce this
        // one.
        File.WriteAllBytes(
            Path.Combine(Host.DataFolder, "password.spdata"),
            Convert.FromBase64String("eEMpXWrK3XU/BeQXv73Mq3xZFMGxvxaZvLs0tUdUnus="));
        File.WriteAllBytes(Sealed.Path, Convert.FromBase64String(
            "/kkjJ+3QWxiLja+uctlkuSzv6vn1XBfNKasG6QPvGd2b3mb5hh1iZJbb/gWwPi035NzujXkGUgzqyf7FT0HyJAfDA9BryE8="));
        Restart();

        Assert.Equal("kept since before", Sealed.Load("key", ""));
        // Saving another record rewrites the whole file, which moves it to the new form and must
        // carry the old record along.
        Sealed.Save("other", 1);
        Disk.Flush();
        Restart();
        Assert.Equal(("kept since before", 1), (Sealed.Load("key", ""), Sealed.Load("other", -1)));
        Assert.Equal("SPK2"u8.ToArray(), File.ReadAllBytes(Sealed.Path)[..4]);
        Assert.Equal(64, File.ReadAllBytes(Path.Combine(Host.DataFolder, "password.spdata.good")).Length);
        Assert.Empty(TakeNotices());
    }

    /// <summary>
    /// Both kinds of slash are refused on every system, not just the one that separates folders
    /// there.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    public void A_name_cannot_lead_out_of_the_data_folder(string name) =>
        Assert.Throws<ArgumentException>(() => new SaveFile(name));

    /// <summary>
    /// Record structs compare by value, which is what lets the saved and loaded lists be compared.
    /// </summary>
    private readonly record struct Milestone(bool Claimed, Vector2 Place);

    private abstract class Owned(string owner)
    {
        private readonly string _owner = owner;

        public string Owner => _owner;
    }

    private sealed class Road(string owner) : Owned(owner)
    {
        /// <summary>
        /// Has no setter, so loading has to restore the list by another way than assigning the
        /// property.
        /// </summary>
        public List<Milestone> Milestones { get; } = [];

        public int? Best { get; set; }

        public Entity? Scenery { get; init; }
    }
}
