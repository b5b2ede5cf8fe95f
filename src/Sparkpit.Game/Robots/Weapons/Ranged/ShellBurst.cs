namespace Sparkpit.Robots;

/// <summary>
/// A shell's burst, left in the world where the shell burst once the shell is gone: a mortar's names the weapon that
/// fired the shell, as a rocket, whose burst goes with it, does; a stage tower's names none.
/// </summary>
public sealed class ShellBurst : Component
{
    /// <summary>The robot's weapon that fired the shell; none for a stage's.</summary>
    [Authored] public PartBehaviour? weapon;
}
