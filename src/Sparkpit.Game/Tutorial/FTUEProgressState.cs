namespace Sparkpit.Tutorial;

/// <summary>The status with which a tutorial step is reported.</summary>
public static class FTUEProgressState
{
    public const int Start = 0;
    public const int Completed = 1;
}
