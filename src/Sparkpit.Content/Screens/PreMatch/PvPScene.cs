/*
 * Assembles the scene by adding the fight rig, the matchmaking search, the stage spawner and then
 * the screens. The parts are not wired to one another here; several of them meet through shared
 * variables such as ArenaTable.ChosenMode.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Stages;

namespace Sparkpit.Content.Screens;

/// <summary>The scene of duels and battles, from the stage reel to the unpacked reward.</summary>
public static class PvPScene
{
    public static SceneDefinition PvP => SceneDefinition.Define(nameof(SceneName.PvP), scene =>
    {
        FightRig.AddTo(scene, FightOptions.PvP);
        scene.Add(new Entity("Matchmaking")).Add(Matchmaking.NewSearch());
        // Arenas are numbered from 1, so the range runs from 1 to Count, and the battle stages of
        // all arenas end up in one flat list.
        scene.Add(new Entity("Stage")).Add(new KTPvPStageSpawner
        {
            currentChosenModeVar = ArenaTable.ChosenMode,
            arenaVariable = ArenaTable.Chosen,
            dualStageList = [.. StageCatalogue.All],
            battleStageList = [.. Enumerable.Range(1, ArenaTable.All.Count).SelectMany(StageCatalogue.Battles)],
        });
        scene.Add(StageReel.Build());
        scene.Add(FlyOver.Build(playsAtStart: false));
        scene.Add(Podiums.NewSpawner());
        DuelScreens.AddTo(scene);
        scene.Add(BattleLineUp.Build());
        UnpackScreen.AddTo(scene);
    });
}
