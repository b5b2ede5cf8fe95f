/*
 * Selects the phase and test by which a routine resumes.
 */
namespace Sparkpit.Engine;

internal enum WaitKind
{
    /// <summary>
    /// Must stay zero, as Wait.NextFrame is the default struct.
    /// </summary>
    NextFrame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    RealSeconds,
    Until,
    While,
    Steps,
    Routine,
}
