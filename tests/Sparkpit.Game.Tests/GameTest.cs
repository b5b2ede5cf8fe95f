using Sparkpit.Content;

namespace Sparkpit.Game.Tests;

/// <summary>A run with the real assets and the kept-alive managers, in an empty scene.</summary>
public abstract class GameTest() : EngineTest(SparkpitGame.Definition with
{
    Scenes = () => [SceneDefinition.Define("Blank", _ => { }), .. SparkpitGame.Definition.Scenes().Skip(1)],
});
