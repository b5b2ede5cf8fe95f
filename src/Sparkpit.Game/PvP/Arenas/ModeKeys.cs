namespace Sparkpit.PvP;

/// <summary>How stored keys spell a <see cref="Mode"/>: written out, so that renaming a member of the enum moves no save.</summary>
public static class ModeKeys
{
    public static string Of(Mode mode) => mode switch
    {
        Mode.Normal => "Normal",
        Mode.Battle => "Battle",
        Mode.Boss => "Boss",
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "no such mode"),
    };
}
