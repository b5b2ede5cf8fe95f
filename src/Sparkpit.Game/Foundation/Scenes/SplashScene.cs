using Nimbrel.GameManagement;

namespace Sparkpit.Foundation;

/// <summary>
/// Fills the loading bar, then sends the player to the first tutorial step that is still to do, or to the main screen. The
/// main screen is built ahead while the bar fills, a part a frame, once the splash's own dear first frames and the
/// driver's rehearsal are over, so that the change to it only wakes it.
/// </summary>
public sealed class SplashScene : Component
{
    /// <summary>Past the rehearsal, which takes a step a frame from the 31st.</summary>
    public const int BuildAheadFrame = 40;

    [Authored] public float m_LoadingTime = 2;
    [Authored] public Slider m_LoadingSlider = null!;
    [Authored] public PPrefBoolVariable FTUE_Fighting = null!;
    [Authored] public PPrefBoolVariable FTUE_Lootbox = null!;

    public static void LoadMainScene() => SceneManager.LoadScene(SceneName.MainScene, isPushToStack: false);

    public static void LoadFightingScene() => SceneManager.LoadScene(SceneName.FTUE_Fighting, isPushToStack: false);

    public static void LoadLootBoxScene() => SceneManager.LoadScene(SceneName.FTUE_LootBox, isPushToStack: false);

    protected override void OnStart() => StartRoutine(FillAndRoute());

    private IEnumerator<Wait> FillAndRoute()
    {
        // The first scene's frames after its own first are loading time too.
        var spent = InitializationLoader.Spent;
        for (var (elapsed, frame) = (spent.Seconds, 1 + spent.Frames); elapsed < m_LoadingTime; frame++)
        {
            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
            m_LoadingSlider.Value = Maths.InverseLerp(0, m_LoadingTime, elapsed);
            if (frame == BuildAheadFrame && FTUE_Fighting.value && FTUE_Lootbox.value)
            {
                Scenes.Prepare(nameof(SceneName.MainScene));
            }
        }

        if (!FTUE_Fighting.value)
        {
            LoadFightingScene();
        }
        else if (FTUE_Lootbox.value)
        {
            LoadMainScene();
        }
        else
        {
            LoadLootBoxScene();
        }
    }
}
