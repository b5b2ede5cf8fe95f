using Nimbrel.GameManagement;

namespace Sparkpit.DevTools;

/// <summary>Marks the whole tutorial as done and starts the game over.</summary>
public sealed class CheatSkipAllFTUEButton : CheatButton
{
    [Authored] public List<BoolVariable> m_PprefFTUEList = [];

    /// <summary>The tutorial fits the first wheels; without them the robot could not move.</summary>
    [Authored] public ItemSOVariable wheelSlot = null!;
    [Authored] public KTPartSO firstWheel = null!;

    protected override void Cheat()
    {
        m_PprefFTUEList.ForEach(flag => flag.value = !flag.initialValue);
        wheelSlot.value ??= firstWheel;
        SceneManager.LoadScene(SceneName.InitializationScene);
    }
}
