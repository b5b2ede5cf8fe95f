using Nimbrel.GameManagement;

namespace Sparkpit.Foundation;

/// <summary>
/// Fills the loading bar, then sends the player to the first tutorial step that is still to do, or to the main screen.
/// </summary>
public sealed class SplashScene : Component
{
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
        for (var elapsed = 0f; elapsed < m_LoadingTime;)
        {
            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
            m_LoadingSlider.Value = Maths.InverseLerp(0, m_LoadingTime, elapsed);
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
