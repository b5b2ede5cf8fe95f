/*
 * Exercises scene changes through the static SceneManager: refused loads, the stack of scenes to
 * go back to, and additive loading. The constructor sets up a game of two empty scenes, with
 * MainScene open at the start, and spawns a manager that outlives scene changes. A load finishes
 * only when the engine steps, so calls made before a step meet a load still in progress.
 */
using Nimbrel.GameManagement;

namespace Sparkpit.Game.Tests.Foundation;

public sealed class SceneManagerTests : EngineTest
{
    public SceneManagerTests()
        : base(new GameDefinition("Test") { Scenes = () => [Empty("MainScene"), Empty("PvP")] }) =>
        Entity.Spawn("Scenes").Add(new SceneManager { m_KeepAlive = true });

    [Theory]
    [InlineData("PvP", true, "Another scene is being loaded in-progress")]
    [InlineData("MainScene", false, "This scene (MainScene) has already been loaded")]
    [InlineData("Nowhere", false, "This scene (Nowhere) is not in the build")]
    public void A_refused_load_says_why_and_changes_nothing(string destination, bool whileLoading, string reason)
    {
        if (whileLoading)
        {
            // Not pushed to the stack, so going back later finds nowhere to return to.
            SceneManager.LoadScene(SceneName.PvP, isPushToStack: false);
        }

        // Added after the permitted load has started, so it reacts only to a further one.
        GameEventHandler.AddActionEvent(SceneManagementEventCode.OnStartLoadScene, () => Assert.Fail("A load began."));
        List<SceneManager.LoadSceneResponse> responses = [];

        SceneManager.LoadScene(destination, callback: responses.Add);
        Step(2);
        SceneManager.BackToPreviousScene();

        Assert.Equal([new(SceneManager.LoadSceneResponse.Status.Failed, reason)], responses);
    }

    [Fact]
    public void Going_back_during_a_load_keeps_the_way_back_for_later()
    {
        var returns = 0;
        List<string> completed = [];
        GameEventHandler.AddActionEvent(
            SceneManagementEventCode.OnLoadSceneCompleted, names => completed.Add($"{names[1]} > {names[0]}"));

        SceneManager.LoadScene(SceneName.PvP);
        // Refused because the load is in progress: its callback never runs, and the entry for
        // MainScene stays on the stack.
        SceneManager.BackToPreviousScene(() => returns++);
        Step();
        Assert.Equal(("PvP", 0), (Scenes.Active.Name, returns));

        // The first attempt uses up the one entry and the second finds the stack empty, so the
        // count stops at one.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            SceneManager.BackToPreviousScene(() => returns++);
            Step();
        }

        Assert.Equal(1, returns);
        Assert.Equal(["MainScene > PvP", "PvP > MainScene"], completed);
    }

    [Fact]
    public void Going_back_from_an_added_scene_unloads_it_and_reactivates_the_origin()
    {
        var load = SceneManager.LoadSceneAsync("PvP", SceneMode.Additive)!;
        Step();
        var lateCalls = 0;
        // The load has already completed, so a handler added now must be called at once or it
        // would never hear of it.
        load.onCompleted += () => lateCalls++;
        Assert.Equal(("PvP", 2, 1), (Scenes.Active.Name, Scenes.Loaded.Count(), lateCalls));

        var unload = SceneManager.BackToPreviousSceneAsync()!;
        Step();

        Assert.True(unload.isCompleted);
        Assert.Equal("MainScene", Assert.Single(Scenes.Loaded).Name);
        Assert.Equal("MainScene", Scenes.Active.Name);
    }

    private static SceneDefinition Empty(string name) => SceneDefinition.Define(name, _ => { });
}
