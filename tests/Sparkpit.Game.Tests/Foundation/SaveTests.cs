/*
 * Follows saved records through quitting, pausing, deletion and damage. Managed registers a Diary
 * with a SavedDataManager, which does the saving when the game quits or pauses, so the tests never
 * save by hand. Diary supplies the file name and a default entry of "blank", which tells a fresh
 * record from a loaded one.
 */
namespace Sparkpit.Game.Tests.Foundation;

public sealed class SaveTests : EngineTest
{
    [Theory]
    [InlineData(EncryptionType.None)]
    [InlineData(EncryptionType.AES)]
    public void A_record_and_a_variable_survive_quitting(EncryptionType encryption)
    {
        var diary = Managed(new Diary { m_EncryptionType = encryption });
        Assert.False(diary.IsSaveFileExist());
        diary.data.Entry = "won the cup";
        Assets.Create(new PPrefBoolVariable { m_Key = "seen" }).value = true;

        Restart();

        // A new object with the same file name and encryption holds no earlier state, so the text
        // can come only from the file.
        Assert.Equal("won the cup", new Diary { m_EncryptionType = encryption }.data.Entry);
        Assert.True(Assets.Create(new PPrefBoolVariable { m_Key = "seen" }).value);
        // Unencrypted text must be readable in the file, and encrypted text must not be.
        Assert.Equal(encryption == EncryptionType.None, File.ReadAllText(new SaveFile("diary").Path).Contains("won the cup"));
    }

    [Fact]
    public void Pausing_saves_and_deleting_goes_back_to_the_default()
    {
        var diary = Managed(new Diary());
        diary.data.Entry = "paused";

        Host.Window.Follow(focused: false, minimised: false);
        // Losing focus alone saves nothing; it takes minimising to pause the game.
        Assert.False(diary.IsSaveFileExist());
        Host.Window.Follow(focused: false, minimised: true);
        Assert.Contains("paused", File.ReadAllText(new SaveFile("diary").Path));

        diary.Delete();
        Assert.Equal((false, false), (diary.IsLoaded(), diary.IsSaveFileExist()));
        // Reading data after the deletion builds the default again, not the entry kept earlier in
        // memory.
        Assert.Equal("blank", diary.data.Entry);
    }

    [Fact]
    public void An_unreadable_file_gives_the_default_and_no_failure_holds_up_later_assets()
    {
        File.WriteAllText(new SaveFile("diary").Path, "scrambled");
        var (unreadable, failing, later) =
            (new Diary(), new Diary { m_SaveFileName = "failing" }, new Diary { m_SaveFileName = "later" });
        // This handler throws while the manager works through its list, between the damaged record
        // and the last one, so it would stop the last from loading if it were not caught.
        failing.onDataLoaded += () => throw new InvalidOperationException("Broken");

        Entity.Spawn("Saves").Add(new SavedDataManager { m_SavedDataSOs = [unreadable, failing, later] });

        Assert.Equal("blank", unreadable.data.Entry);
        Assert.True(later.IsLoaded());
        // The damaged content is kept in a separate file, so falling back to the default does not
        // lose it.
        Assert.Equal("scrambled", File.ReadAllText(Assert.Single(Directory.GetFiles(Host.DataFolder, "*damaged*"))));
        ExpectLogged("Broken");
    }

    private static Diary Managed(Diary diary)
    {
        Entity.Spawn("Saves").Add(new SavedDataManager { m_SavedDataSOs = [diary] });
        return diary;
    }

    private sealed class Page : SavedData
    {
        public string Entry { get; set; } = "";
    }

    private sealed class Diary : SavedDataSO<Page>
    {
        /// <summary>
        /// Runs before an object initialiser, so a test can still choose another file name.
        /// </summary>
        public Diary() => m_SaveFileName = "diary";

        public override Page defaultData => new() { Entry = "blank" };
    }
}
