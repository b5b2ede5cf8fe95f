/*
 * Fills a real small disk under a running game and checks that the last good commit survives and
 * the waiting one is written once there is room. The disk takes the place of the data folder, so
 * the game is stopped before it is put there and before it is removed.
 */
namespace Sparkpit.Engine.Tests.Storage;

/// <summary>The data folder on a small file system of its own, filled to the last byte.</summary>
public sealed class FullDiskTests : EngineTest
{
    private SmallDisk? _disk;

    public override void Dispose()
    {
        // The game goes first, while the disk under its files still exists.
        Runtime.Stop();
        _disk?.Dispose();
        base.Dispose();
    }

    [SmallDiskFact]
    public void A_full_disk_loses_nothing_saved_says_so_once_leaves_no_half_file_and_catches_up_when_freed()
    {
        Runtime.Stop();
        _disk = new SmallDisk(Host.DataFolder);
        Restart();
        var record = new SaveFile("road", SavePassword.Current);
        SettingsStore.SetInt("coins", 1);
        record.Save("road", "first");
        Disk.Flush();

        _disk.Fill();
        // Three failed flushes, so that a single message and notice prove the repeats are silent.
        for (var coins = 2; coins <= 4; coins++)
        {
            SettingsStore.SetInt("coins", coins);
            record.Save("road", new string('x', 64 * 1024));
            Disk.Flush();
        }

        Assert.Contains("cannot be saved", Assert.Single(TakeLog()).Message);
        Assert.Equal([StorageNotice.DiskFull], TakeNotices());
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.tmp"));

        // Drops the values held in memory, so these reads show what the disk kept.
        Restart();
        TakeLog();
        Assert.Equal((1, "first"), (SettingsStore.GetInt("coins"), record.Load("road", "")));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.damaged*"));

        SettingsStore.SetInt("coins", 5);
        record.Save("road", "fifth");
        Disk.Flush();
        TakeLog();
        _disk.Free();
        // Nothing is set anew after the space is freed: the commit that failed before must have
        // been kept for another try.
        Disk.Flush();
        Restart();
        Assert.Equal((5, "fifth"), (SettingsStore.GetInt("coins"), record.Load("road", "")));
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.tmp"));
    }
}
