/*
 * Checks how sounds are found, looped, muted and triggered by the interface. Most tests call the
 * manager and then read AudioOutput.Playing or the source itself. A loop lives in an AudioSource
 * on a child of its owner, so the owner's children show whether it exists, is reused or is gone.
 */
using Sparkpit.Content.Screens;
using Sparkpit.Content.Sounds;

namespace Sparkpit.Game.Tests.Toolkit;

public sealed class SoundManagerTests : GameTest
{
    /// <summary>
    /// A key of the tests' own, which only a library added by a test can resolve.
    /// </summary>
    private enum Extra
    {
        Horn,
    }

    private static SoundManager Manager => SoundManager.Instance;

    [Fact]
    public void The_general_library_wins_then_scene_libraries_in_order_until_their_scene_goes()
    {
        var (first, second) = (new SoundLibrarySO(), new SoundLibrarySO());
        // The first library also claims BladeHit, but the general one must win. Both have the
        // horn, where the first in the list wins.
        first.Add(MatchSounds.Fanfare, Extra.Horn, SFX.BladeHit);
        second.Add(MatchSounds.Defeat, Extra.Horn);
        var scene = Entity.Spawn("Sounds").Add(new SceneSoundLibrary { m_SceneSFXLibrarySO = [first, second] });
        Step();
        Manager.PlaySFX(SFX.BladeHit);
        Manager.PlayLoopSFX(Extra.Horn, 1, loop: false, is3DSound: true, owner: null);
        Manager.PlaySFX(new SoundID());
        Assert.Equal([WeaponSounds.BladeHit, MatchSounds.Fanfare], AudioOutput.Playing);

        // The scene's libraries go with their component, so the same key is now only logged as
        // missing.
        scene.DestroyNow();
        Manager.PlaySFX(Extra.Horn);
        ExpectLogged("Extra.Horn 没有发现");
        Assert.Empty(AudioOutput.Playing);
    }

    [Fact]
    public void An_owner_has_one_loop_which_fades_comes_back_changes_and_stops()
    {
        var saw = Entity.Spawn("Saw");
        Manager.PlayLoopSFX(SFX.SawHit, 0.8f, true, true, saw);
        var source = Assert.Single(saw.Children).Require<AudioSource>();
        Manager.PauseLoopSFX(saw);
        RunFor(0.1f);
        // Half of 0.8 after 0.1 s, so the fade takes about 0.2 s.
        Assert.Equal(0.4f, source.Volume, tolerance: 0.07f);
        RunFor(5);
        // A paused loop is silent but keeps playing. That lets the next call reuse the same source
        // with a new clip, at its full volume at once.
        Assert.Equal((0, true), (source.Volume, source.IsPlaying));

        Manager.PlayLoopSFX(SFX.Flamethrower, 0.25f, true, false, saw);
        Assert.Equal((0.25f, WeaponSounds.Flamethrower), (source.Volume, Assert.Single(AudioOutput.Playing)));

        Manager.PauseLoopSFX(saw);
        // Stopped in mid-fade: the old fade must not lower the volume of the loop that starts
        // next.
        Manager.StopLoopSFX(saw);
        Step();
        Assert.Empty(saw.Children);
        Manager.PlayLoopSFX(SFX.SawHit, 1, true, false, saw);
        RunFor(0.5f);
        Assert.Equal(1, saw.Children[0].Require<AudioSource>().Volume);
    }

    [Fact]
    public void A_saw_that_bites_again_during_its_fade_stays_audible()
    {
        var saw = Entity.Spawn("Saw");
        Manager.PlayLoopSFX(SFX.SawHit, 0.8f, true, true, saw);
        Manager.PauseLoopSFX(saw);
        RunFor(0.05f);
        // A second pause during the first fade. If either fade outlived the next play call, the
        // volume would sink below 0.8.
        Manager.PauseLoopSFX(saw);
        Manager.PlayLoopSFX(SFX.SawHit, 0.8f, true, true, saw);
        RunFor(0.5f);
        Assert.Equal(0.8f, saw.Children[0].Require<AudioSource>().Volume);
    }

    [Fact]
    public void A_loop_sounds_and_obeys_mute_after_a_missing_key_and_after_its_owner_was_switched_off()
    {
        var floor = Entity.Spawn("Floor");
        // The missing key must not leave the owner with a source that blocks the real sound on the
        // next line.
        Manager.PlayLoopSFX(Extra.Horn, 1, true, false, floor);
        Manager.PlayLoopSFX(SFX.ElectricFloor, 1, true, false, floor);
        floor.Active = false;
        floor.Active = true;
        Manager.PlayLoopSFX(SFX.ElectricFloor, 1, true, false, floor);
        RunFor(5);

        var source = floor.Children[0].Require<AudioSource>();
        Assert.Equal((true, SoundSetup.Effects), (source.IsPlaying, source.Group));
    }

    [Fact]
    public void The_sound_switch_silences_every_group_over_a_restart_and_keeps_the_stored_volume()
    {
        SoundSetup.Volumes.FXVol = 0.5f;
        SoundSetup.SoundOn.value = false;
        // Set while muted, this value is not kept: the stored volume stays 0.5.
        SoundSetup.Volumes.FXVol = 0.3f;
        Restart();
        Assert.Equal([-80, -80, -80], Volumes());

        SoundSetup.SoundOn.value = true;
        // A volume of 0.5 is 20 · log10(0.5), about -6 dB; 0.3 would round to -10. Muted groups
        // stand at -80.
        Assert.Equal([0, -6, -6], Volumes());
        Assert.Equal(0.5f, SettingsStore.GetFloat("AudioPreference__FX_VOL"));

        static int[] Volumes() => [.. SoundSetup.Mixer.Groups.Select(group => Maths.RoundToInt(group.Volume))];
    }

    [Fact]
    public void A_copied_button_clicks_with_its_own_sound()
    {
        var button = new UiEntity("Close").Add(new Button());
        button.Entity.Add(new ButtonClickSound { m_SoundEnum = GeneralSFX.UIExitButton });
        // The sound must listen to the copy's button, not to the one it was copied from.
        var copy = Copier.Instantiate(button, Entity.Spawn("Screen"));
        Step();
        copy.Click();

        Assert.Equal([InterfaceSounds.Back], AudioOutput.Playing);
    }

    [Fact]
    public void A_switch_clicks_when_tapped_and_is_quiet_when_code_sets_it()
    {
        var toggle = Scenes.Active.Add(Ui.Screen("Settings", 0)).Switch("Haptics", At.Center(176, 96));
        Step();
        toggle.IsOn = true;
        Assert.Empty(AudioOutput.Playing);

        Tap(toggle.Entity);

        Assert.False(toggle.IsOn);
        Assert.Equal([InterfaceSounds.Tap], AudioOutput.Playing);
    }

    [Fact]
    public void A_referential_source_plays_its_series_half_a_second_apart()
    {
        AudioClip[] series = [MatchSounds.Fanfare, MatchSounds.Defeat];
        var speaker = Entity.Spawn("Speaker");
        speaker.Add(new AudioSource { PlayOnWake = true });
        speaker.Add(new ReferentialAudioSource { clip = new ReferentialSoundClip { clip = series[0], clips = series } });

        Assert.Equal(series[..1], AudioOutput.Playing);
        // The second clip must play alone, so the first has ended by then. RunUntil returns the
        // time that passed.
        Assert.Equal(0.5f, RunUntil(() => AudioOutput.Playing.SequenceEqual(series[1..])), tolerance: 0.04f);
    }
}
