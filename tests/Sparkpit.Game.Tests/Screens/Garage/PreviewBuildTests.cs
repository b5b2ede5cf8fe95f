/*
 * Checks that the splash screen loads the models of the saved robot before the home screen needs
 * them. It restarts the game, since the base constructor has already gone past the splash.
 */
using Sparkpit.Content;
using Sparkpit.Content.Catalogue;
using Sparkpit.Foundation;
using Sparkpit.Items;
using Sparkpit.Pilot;
using Sparkpit.Robots;

namespace Sparkpit.Game.Tests.Screens;

public sealed class PreviewBuildTests : GarageTest
{
    [Fact]
    public void While_the_splash_fills_its_bar_it_builds_the_templates_of_the_saved_robots_parts_ahead()
    {
        Run.Restart(SparkpitGame.Definition);
        Run.WaitUntil(() => Scenes.Find<SplashScene>() is not null);
        var chassis = (KTChassisSO)Loadout.Chassis.value!;
        List<Template> templates =
        [
            .. chassis.AllPartSlots.Select(slot => slot.Part).OfType<KTPartSO>().Prepend(chassis)
                .Select(part => part.GetModule<KTMonoPrefabItemModule>()!.partModelPrefab),
        ];
        // Chassis, chainsaw and wheels make three; an empty list would pass both checks below
        // unnoticed.
        Assert.True(templates.Count >= 3, $"The saved robot has {templates.Count} parts.");
        Assert.All(templates, template => Assert.False(template.IsLoaded, template.Name));

        // A missing splash compares as false, so this wait succeeds only while the splash is still
        // up.
        Run.WaitUntil(() => Scenes.Find<SplashScene>()?.m_LoadingSlider.Value >= 0.95f);
        Assert.All(templates, template => Assert.True(template.IsLoaded, template.Name));
        Run.WaitUntil(() => Matches.IsHome);
    }
}
