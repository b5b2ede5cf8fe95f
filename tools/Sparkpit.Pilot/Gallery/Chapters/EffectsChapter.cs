using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Stages;

namespace Sparkpit.Pilot;

/// <summary>The effects kit, each caught in mid-flight a few metres ahead of the player's robot, as the fight sees it.</summary>
internal sealed class EffectsChapter : Chapter
{
    /// <summary>Where a foe is met: a blow lands this far ahead of the robot, at the height of a flank.</summary>
    private static readonly Vector3 s_ahead = new(0, 0.6f, 5);

    private const float Apart = 3.2f, Frame = 1 / 60f;

    public override void Photograph(PilotRun run)
    {
        var sand = Color.Hex(0xE6C88C);
        Shoot(run, "blows", [Effects.Impact(), Effects.Sparks(), Effects.Flash()]);
        Shoot(run, "explosion", [Effects.Explosion()], first: true);
        var jet = Effects.FlameJet(4);
        jet.Entity.LocalRotation = Quaternion.Euler(0, 90, 0);
        Shoot(run, "fire", [Effects.Smoke(), Effects.Fire(), jet]);
        Shoot(run, "ground", [Effects.Dust(sand), Effects.DustRing(sand), Effects.Shockwave(Effects.Arc, 4)]);
        Shoot(run, "energy", [Effects.Electric(), Effects.Glow(Effects.Arc, 3), Effects.Twinkles(Color.White, 1)], bolts: true);
        ShootFeature(run, "vent", () => Hazards.Vent(new Timing(Rest: 0.1f, Live: 9, Charge: 0.3f)), s_ahead with { Y = 0 });
        ShootFeature(run, "flamer", () => Obstacles.Flamer(live: 9), new Vector3(-3.5f, 0, s_ahead.Z), yaw: 90);

        var screen = Scenes.Active.Add(Content.Screens.Ui.Screen("Screen"));
        screen.AddParticles("Confetti", CanvasEffects.Confetti(), playing: true);
        screen.AddParticles("Stars", CanvasEffects.StarBurst(Color.White), playing: true);
        run.Wait(0.35f);
        run.Shoot("canvas");
    }

    /// <summary>A stage feature at work where a foe is met, as the fight camera sees it.</summary>
    private void ShootFeature(PilotRun run, string picture, Func<Entity> feature, Vector3 at, float yaw = 0)
    {
        run.StartOver(Game);
        new Arena(run).Player(ChassisParts.Rookie.With());
        Studio.Place(feature(), at, yaw);
        Arena.Start();
        run.Wait(2);
        run.Shoot(picture);
    }

    /// <summary>
    /// Up to three effects side by side; with <paramref name="bolts"/>, a bolt and a beam beyond them; with
    /// <paramref name="first"/>, also in the first frame that shows them.
    /// </summary>
    private void Shoot(PilotRun run, string picture, ParticleSystem[] effects, bool bolts = false, bool first = false)
    {
        run.StartOver(Game);
        var arena = new Arena(run);
        arena.Player(ChassisParts.Rookie.With());
        arena.Bot(ChassisParts.Doorstop.With(), z: s_ahead.Z + 4, yaw: 70, identity: Arena.Dummy);
        var stage = Entity.Spawn("Effects");
        foreach (var (index, effect) in effects.Index())
        {
            var across = (index - ((effects.Length - 1) / 2f)) * Apart;
            stage.AddEffect(effect, s_ahead + (Vector3.Right * across), playing: effect.Loops);
        }

        LightningBolt? bolt = null;
        if (bolts)
        {
            var (far, further, side) = (s_ahead + (Vector3.Forward * 3), s_ahead + (Vector3.Forward * 5), Vector3.Right * 4);
            bolt = stage.Add(Effects.Bolt(stage.AddChild("From", far - side), stage.AddChild("To", far + side)));
            stage.Add(Effects.Beam(Color.Hex(0xFF3B30), 0.4f)).Points = [further - side, further + side];
        }

        run.Wait(1.5f);
        Array.ForEach(effects, effect => effect.Play());
        bolt?.Fire();
        if (first)
        {
            run.Shoot($"{picture}-first");
        }

        run.Wait(first ? 0.1f - Frame : 0.1f);
        run.Shoot(picture);
        run.Wait(0.3f);
        run.Shoot($"{picture}-later");
    }
}
