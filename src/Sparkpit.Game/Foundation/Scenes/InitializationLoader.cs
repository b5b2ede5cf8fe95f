namespace Sparkpit.Foundation;

/// <summary>
/// Moves on from the first scene of the build to the second, the splash screen. The splash's pictures of models are dear,
/// so the first scene, which shows nothing, stays a frame longer for each and has them taken ahead, one a frame, from its
/// second frame: its first is the process's, and the splash's first then only rasterises and draws. A run without a window
/// stays as long, so that the game's frames go the same way with a window and without.
/// </summary>
public sealed class InitializationLoader : Component
{
    private const int SplashIndex = 1;

    /// <summary>Taken before the splash shows them, in this order.</summary>
    [Authored] public Snapshot[] m_PicturesAhead = [];

    protected override void OnStart() => StartRoutine(TakeAheadAndMoveOn());

    private IEnumerator<Wait> TakeAheadAndMoveOn()
    {
        if (m_PicturesAhead.Length > 0)
        {
            yield return Wait.NextFrame;
            Array.ForEach(m_PicturesAhead, picture => picture.TakeAhead());

            // The last is taken after the frame in which the splash is asked for, which still shows this scene.
            for (var frame = 1; frame < m_PicturesAhead.Length; frame++)
            {
                yield return Wait.NextFrame;
            }
        }

        Scenes.Load(Scenes.BuildList[SplashIndex]);
    }
}
