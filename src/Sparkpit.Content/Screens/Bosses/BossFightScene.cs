/*
 * Defines the boss fight scene by adding, in turn, the fight rig with its boss options, the boss
 * manager, the stage, the opening fly-over and podiums, then the versus, result and unlock
 * screens.
 */
using Sparkpit.Content.Matches;
using Sparkpit.PvP;

namespace Sparkpit.Content.Screens;

/// <summary>The scene of a boss fight, from the fly-over to the unlocked robot.</summary>
public static class BossFightScene
{
    public static SceneDefinition BossFight => SceneDefinition.Define(nameof(SceneName.PvP_BossFight), scene =>
    {
        FightRig.AddTo(scene, FightOptions.Boss);
        // The index is that of the first chapter in the map's list, which must therefore hold at
        // least one chapter.
        scene.Add(Bosses.NewManager()).Add(new NerfBoss { currentBossIndexVar = Bosses.Map.chapterList[0].bossIndex });
        scene.Add(new Entity("Stage")).Add(new BossStageSpawner());
        scene.Add(FlyOver.Build(playsAtStart: true));
        scene.Add(Podiums.NewSpawner());
        scene.Add(BossVersus.Build());
        ResultScreen.AddForBoss(scene);
        scene.Add(BossUnlockShow.Build());
    });
}
