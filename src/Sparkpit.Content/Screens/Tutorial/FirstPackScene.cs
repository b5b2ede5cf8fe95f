/*
 * Puts the unpacking screen in a scene whose input starts switched off, and hands that input and a
 * hint bubble to the script that has the tutorial's pack.
 */
using Sparkpit.Content.Packs;
using Sparkpit.Content.Startup;
using Sparkpit.Tutorial;

namespace Sparkpit.Content.Screens;

/// <summary>The tutorial's second scene: the prize for the first fight.</summary>
public static class FirstPackScene
{
    public static SceneDefinition Definition => SceneDefinition.Define(nameof(SceneName.FTUE_LootBox), scene =>
    {
        UnpackScreen.AddTo(scene);
        // While this is inactive its event system dispatches no taps; FTUESpawnGacha receives the
        // entity and so can switch it on.
        var input = scene.Add(new Entity("Input") { Active = false });
        input.Add(new EventSystem());
        var screen = scene.Add(Ui.Screen("Hint", UnpackScreen.Order + 10));
        screen.Add(new FTUESpawnGacha
        {
            FTUEGacha = ScriptedPacks.Tutorial,
            FTUE_Lootbox = TutorialFlags.FTUE_Lootbox,
            eventSystem = input,
            textBox = screen.Bubble("Pack", At.Bottom(Guidance.BubbleWidth, Guidance.BubbleHeight).By(0, 190)),
        });
    });
}
