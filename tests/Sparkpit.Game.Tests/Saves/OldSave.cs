namespace Sparkpit.Game.Tests.Saves;

/// <summary>A data folder that an earlier version of the game left, checked in under Saves. It is never written again.</summary>
public static class OldSave
{
    public static string Folder(string name) => Path.Combine(AppContext.BaseDirectory, "Saves", name);

    /// <summary>Puts it in place of the run's folder, which must be stopped.</summary>
    public static void Restore(string name, string dataFolder)
    {
        Array.ForEach(Directory.GetFiles(dataFolder), File.Delete);
        foreach (var file in Directory.GetFiles(Folder(name)))
        {
            File.Copy(file, Path.Combine(dataFolder, Path.GetFileName(file)));
        }
    }
}
