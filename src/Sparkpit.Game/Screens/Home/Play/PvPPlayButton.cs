/*
 * Handles a click on a play button by recording the mode and pushing the PvP scene on the stack.
 * Subclasses change the mode or the click handling by overriding. A click before the robot is
 * ready does nothing.
 */
using Nimbrel.GameManagement;
using Sparkpit.PvP;
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>Starts a match in its mode, once the tutorial has made the robot ready.</summary>
public class PvPPlayButton : Component
{
    [Authored] public Button m_PlayButton = null!;
    [Authored] public ModeVariable m_CurrentChosenModeVariable = null!;

    public virtual Mode mode => Mode.Normal;

    protected override void OnStart() => m_PlayButton.Clicked.Add(OnPlayButtonClicked);

    protected override void OnDestroy() => m_PlayButton.Clicked.Remove(OnPlayButtonClicked);

    protected virtual void OnPlayButtonClicked()
    {
        if (FTUEMainScene.Instance.IsRobotReady)
        {
            // Set before the load, so that whatever reads the mode as the scene starts sees this
            // one.
            m_CurrentChosenModeVariable.value = mode;
            SceneManager.LoadScene(SceneName.PvP, isPushToStack: true);
        }
    }
}
