/*
 * Brings about each trouble twice and checks that the player is told once, and not again after a
 * restart. The theory first writes healthy files with their good copies, then restarts so that the
 * reads come from disk, and leaves the harm itself to Cause. The other test makes logging itself
 * fail and expects the notices regardless.
 */
namespace Sparkpit.Engine.Tests.Storage;

/// <summary>Each trouble with the files leaves one notice for the player, however often it happens.</summary>
public sealed class NoticeTests : EngineTest
{
    public enum Trouble
    {
        DamagedWithGoodCopy,
        DamagedAlone,
        ValuesOutOfBounds,
        DiskRefuses,
    }

    [Theory]
    [InlineData(Trouble.DamagedWithGoodCopy, StorageNotice.DamagedFileReplaced)]
    [InlineData(Trouble.DamagedAlone, StorageNotice.DamagedFileLost)]
    [InlineData(Trouble.ValuesOutOfBounds, StorageNotice.SettingsMended)]
    [InlineData(Trouble.DiskRefuses, StorageNotice.NotAFile)]
    public void A_trouble_gives_its_notice_once(Trouble trouble, StorageNotice expected)
    {
        var first = new SaveFile("first");
        var second = new SaveFile("second");
        // Two flushed rounds leave value 2 in each file and value 1 in its good copy. The negative
        // index is for the bounds case.
        for (var value = 1; value <= 2; value++)
        {
            SettingsStore.SetInt("index", -value);
            first.Save("key", value);
            second.Save("key", value);
            Disk.Flush();
        }

        // Without the good copies there is nothing to fall back on, which turns a replaced file
        // into a lost one.
        if (trouble == Trouble.DamagedAlone)
        {
            Array.ForEach(Directory.GetFiles(Host.DataFolder, "*.good"), File.Delete);
        }

        Restart();
        // Shows that the preparation caused no notice of its own.
        Assert.Empty(TakeNotices());
        for (var read = 0; read < 2; read++)
        {
            Cause(trouble, first, second);
        }

        Assert.Equal([expected], TakeNotices());
        TakeLog();
        Restart();
        Assert.Empty(TakeNotices());
    }

    /// <summary>An error stream on the disk that is full fails too: the player is told all the same.</summary>
    [Fact]
    public void A_log_that_cannot_be_written_keeps_no_notice_from_the_player()
    {
        var road = new SaveFile("road");
        road.Save("key", 1);
        Restart();
        // From here on every log entry throws in its receiver.
        Log.Received += _ => throw new IOException("No space left on device");
        File.WriteAllText(road.Path, "{");
        File.Delete(road.Path + ".good");
        Assert.Equal(-1, road.Load("key", -1));
        // A folder where the temporary file should go makes the write of the settings fail.
        Directory.CreateDirectory(SettingsStore.File.Path + ".tmp");
        SettingsStore.SetInt("coins", 1);
        Disk.Flush();

        Assert.Equal([StorageNotice.DamagedFileLost, StorageNotice.NotAFile], TakeNotices());
        TakeLog();
    }

    private static void Cause(Trouble trouble, SaveFile first, SaveFile second)
    {
        switch (trouble)
        {
            case Trouble.DamagedWithGoodCopy or Trouble.DamagedAlone:
                // Two files in each of two rounds give four damaged reads for one expected notice.
                foreach (var file in (SaveFile[])[first, second])
                {
                    File.WriteAllText(file.Path, "{");
                    file.Load("key", 0);
                }

                break;
            case Trouble.ValuesOutOfBounds:
                SettingsStore.GetInt("index", 0, min: 0, max: 9);
                // The read has mended the value, so it is put out of bounds again for the next
                // round.
                SettingsStore.SetInt("index", -1);
                break;
            case Trouble.DiskRefuses:
                // Does nothing in the second round, when the folder already exists.
                Directory.CreateDirectory(SettingsStore.File.Path + ".tmp");
                SettingsStore.SetInt("index", SettingsStore.GetInt("index") + 1);
                Disk.Flush();
                break;
        }
    }
}
