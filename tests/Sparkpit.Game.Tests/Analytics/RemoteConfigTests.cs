/*
 * Checks the static getters of RemoteConfigManager, which answer through the service held by the
 * manager in the scene and otherwise return the caller's default.
 */
using Sparkpit.Analytics;

namespace Sparkpit.Game.Tests.Analytics;

public sealed class RemoteConfigTests : GameTest
{
    [Fact]
    public void A_read_gives_the_setting_when_it_is_there_and_of_that_type_and_else_the_default()
    {
        Host.Platform.Configuration["TestDrag"] = "2.5";
        // No manager exists yet, so the default comes back although the setting is there.
        Assert.Equal(1, RemoteConfigManager.GetFloat("TestDrag", 1));
        var root = Entity.Spawn("Remote");
        var manager = root.Add(new RemoteConfigManager { serviceRef = root.Add(new VantorRemoteSettingImplementation()) });

        // "2.5" reads as a float but not as an int, hence the default 7.
        Assert.Equal((2.5f, 7), (RemoteConfigManager.GetFloat("TestDrag", 1), RemoteConfigManager.GetInt("TestDrag", 7)));
        Assert.Equal("none", RemoteConfigManager.GetString("TestLift", "none"));
        manager.serviceRef = root.Add(new FirebaseRemoteConfig());
        Assert.Equal("none", RemoteConfigManager.GetString("TestDrag", "none"));
        manager.serviceRef = root.Add(new VantorRemoteConfigImplementation());
        Assert.Equal(1, RemoteConfigManager.GetFloat("TestDrag", 1));
    }
}
