namespace Sparkpit.Engine;

/// <summary>The moments of a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    AfterPhysicsStep,
    NextFrame,
    TimesAndConditions,
    EndOfFrame,
}
