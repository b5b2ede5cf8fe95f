namespace Sparkpit.Robots;

/// <summary>
/// A mortar shell's burst, left in the world where the shell burst once the shell is gone: it names the weapon that
/// fired the shell, as a rocket, whose burst goes with it, does.
/// </summary>
public sealed class ShellBurst : Component
{
    [Authored] public PartBehaviour? weapon;
}
