namespace Sparkpit.Foundation;

/// <summary>
/// Moves on from the first scene of the build to the second, the splash screen. The splash's pictures of models are dear,
/// so the first scene, which shows nothing, stays a frame longer for each and has them taken ahead, one a frame, from its
/// second frame: its first is the process's, and the splash's first then only rasterises and draws. The splash counts those
/// frames as its own loading time, so that the main screen comes at the same frame of the run, and fights go as they did
/// without them. A run without a window stays as long, so that frames go the same way with a window and without.
/// </summary>
public sealed class InitializationLoader : Component
{
    private const int SplashIndex = 1;

    private static readonly PerRun<(int Frames, float Seconds)> s_spent = new();

    /// <summary>Taken before the splash shows them, in this order.</summary>
    [Authored] public Snapshot[] m_PicturesAhead = [];

    /// <summary>The frames that this scene spent after its first, and their game time, as the splash counts them.</summary>
    public static (int Frames, float Seconds) Spent => s_spent.Value;

    protected override void OnStart() => StartRoutine(TakeAheadAndMoveOn());

    private IEnumerator<Wait> TakeAheadAndMoveOn()
    {
        if (m_PicturesAhead.Length > 0)
        {
            yield return Wait.NextFrame;
            Spend();
            Array.ForEach(m_PicturesAhead, picture => picture.TakeAhead());

            // The last is taken after the frame in which the splash is asked for, which still shows this scene.
            for (var frame = 1; frame < m_PicturesAhead.Length; frame++)
            {
                yield return Wait.NextFrame;
                Spend();
            }
        }

        Scenes.Load(Scenes.BuildList[SplashIndex]);
    }

    private static void Spend() => s_spent.Value = (s_spent.Value.Frames + 1, s_spent.Value.Seconds + Time.Delta);
}
