namespace Sparkpit.Pilot;

/// <summary>Works the profile popup.</summary>
public static class Profile
{
    /// <summary>Types over the name. The popup must be open.</summary>
    public static void Rename(this PilotRun run, string name)
    {
        var field = Scenes.Find<PvP.PlayerNameInput>()!.Entity.Require<TextField>();
        run.Tap(field.Entity);
        run.Strike(Key.End);
        for (var letters = field.Text.Length; letters > 0; letters--)
        {
            run.Strike(Key.Backspace);
        }

        run.Type(name);
        run.Strike(Key.Enter);
    }
}
