using Sparkpit.Content.Art;

namespace Sparkpit.Pilot;

/// <summary>The effects kit, each effect caught in mid-flight.</summary>
internal sealed class EffectsChapter : Chapter
{
    private const int Columns = 3;

    public override void Photograph(PilotRun run)
    {
        var sand = Color.Hex(0xE6C88C);
        ParticleSystem[] effects =
        [
            Effects.Sparks(), Effects.Smoke(), Effects.Fire(), Effects.Dust(sand), Effects.Electric(), Effects.FlameJet(4),
            Effects.Glow(Effects.Arc, 3), Effects.Twinkles(Color.White, 1), Effects.Impact(), Effects.DustRing(sand),
            Effects.Shockwave(Effects.Arc, 4), Effects.Explosion().Scaled(0.5f),
        ];
        new Studio().Aim(Vector3.Forward * 6, distance: 52, pitch: 45);
        var stage = Entity.Spawn("Effects");
        foreach (var (index, effect) in effects.Index())
        {
            stage.AddEffect(effect, new Vector3((index % Columns) - 1, 0.1f, index / Columns) * 4.5f, playing: effect.Loops);
        }

        var bolt =
            stage.Add(Effects.Bolt(stage.AddChild("From", new Vector3(-5, 1, -4)), stage.AddChild("To", new Vector3(5, 1, -4))));
        stage.Add(Effects.Beam(Color.Hex(0xFF3B30), 0.4f)).Points = [new Vector3(-5, 1, -6), new Vector3(5, 1, -6)];
        run.Wait(1);
        Array.ForEach(effects, effect => effect.Play());
        bolt.Fire();
        run.Wait(0.1f);
        run.Shoot("world");

        var screen = Scenes.Active.Add(Content.Screens.Ui.Screen("Screen"));
        screen.AddParticles("Confetti", CanvasEffects.Confetti(), playing: true);
        screen.AddParticles("Stars", CanvasEffects.StarBurst(Color.White), playing: true);
        run.Wait(0.35f);
        run.Shoot("canvas");
    }
}
