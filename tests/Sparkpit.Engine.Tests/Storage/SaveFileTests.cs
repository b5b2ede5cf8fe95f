namespace Sparkpit.Engine.Tests.Storage;

public sealed class SaveFileTests : EngineTest
{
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
        saved.Best = 5;
        Assert.Equal(4, Open().Load<Road?>("road", null)!.Best);
        Restart();

        var loaded = Open().Load<Road?>("road", null)!;
        Assert.Equal(("Scrapyard", 4, null), (loaded.Owner, loaded.Best, loaded.Scenery));
        Assert.Equal(saved.Milestones, loaded.Milestones);
        Assert.Equal((9, -1), (Open().Load("other", -1), Open().Load("absent", -1)));
        Assert.Equal(!encrypted, File.ReadAllText(Open().Path).Contains("Scrapyard"));
    }

    [Fact]
    public void A_tampered_file_falls_back_to_the_good_copy_and_a_record_of_the_wrong_shape_to_the_default()
    {
        Sealed.Save("key", 1);
        Disk.Flush();
        Sealed.Save("key", 2);
        Restart();
        var bytes = File.ReadAllBytes(Sealed.Path);
        bytes[^2] ^= 1;
        File.WriteAllBytes(Sealed.Path, bytes);

        Assert.Equal(1, Sealed.Load("key", -1));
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
        Sealed.Delete();
        Assert.Equal((false, -1), (Sealed.Exists, Sealed.Load("key", -1)));
        Restart();
        Assert.Equal((false, -1), (Sealed.Exists, Sealed.Load("key", -1)));
    }

    [Fact]
    public void The_password_is_the_configured_one_or_else_a_file_for_its_owner_alone()
    {
        var passwordFile = Path.Combine(Host.DataFolder, "password.spdata");
        Host.Platform.Configuration["SavePassword"] = "correct horse";
        Sealed.Save("key", 1);
        Restart();
        Assert.Equal(1, Sealed.Load("key", -1));
        Assert.False(File.Exists(passwordFile));

        Host.Platform.Configuration.Clear();
        Restart();
        Assert.Equal(-1, Sealed.Load("key", -1));
        Disk.Flush();
        Assert.True(OperatingSystem.IsWindows()
            || File.GetUnixFileMode(passwordFile) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    public void A_name_cannot_lead_out_of_the_data_folder(string name) =>
        Assert.Throws<ArgumentException>(() => new SaveFile(name));

    private readonly record struct Milestone(bool Claimed, Vector2 Place);

    private abstract class Owned(string owner)
    {
        private readonly string _owner = owner;

        public string Owner => _owner;
    }

    private sealed class Road(string owner) : Owned(owner)
    {
        public List<Milestone> Milestones { get; } = [];

        public int? Best { get; set; }

        public Entity? Scenery { get; init; }
    }
}
