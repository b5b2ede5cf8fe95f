/*
 * Makes flat oval patches of sand, mud and ice, each an entity that carries its SpecialGround.
 * Sand, Mud and Ice choose the component, its effects and its look; Patch builds the entity and
 * calls Furnish, which wires in the floor collider and the trigger zone.
 */
using Sparkpit.Arenas;
using Sparkpit.Content.Robots;

namespace Sparkpit.Content.Stages;

/// <summary>Oval patches that change how robots drive. They lie on top of a level floor.</summary>
public static class Grounds
{
    public static Entity Sand(float width, float depth) =>
        Patch(new SandGround { _sandEffectPrefab = FeatureEffects.SandSpray }, GroundModels.Sand(width, depth), width, depth);

    public static Entity Mud(float width, float depth) => Patch(
        new MudGround { _mudEffectPrefab = FeatureEffects.MudSpray, _mudSkidMarkPrefab = FeatureEffects.MudTracks },
        GroundModels.Mud(width, depth),
        width,
        depth);

    public static Entity Ice(float width, float depth) => Patch(
        new IceGround { _iceEffectPrefab = FeatureEffects.IceSpray, dragOffIce = Driving.Drag },
        GroundModels.Ice(width, depth),
        width,
        depth);

    /// <summary>Gives a ground its solid floor, and above that the trigger in which it looks for robots.</summary>
    internal static void Furnish(SpecialGround ground, Entity carrier, Collider floor, float width, float depth)
    {
        // The trigger needs an entity of its own, since the carrier becomes ground in layer and
        // tag.
        var zone = carrier.AddChild("Zone");
        zone.Standing(width, 2.5f, depth, isTrigger: true);
        (ground.colliders, ground.triggerCallback) = ([carrier.AsGround().Add(floor)], zone.Add(new OnTriggerCallback()));
    }

    private static Entity Patch(SpecialGround ground, Solid look, float width, float depth)
    {
        var root = new Entity(ground.GetType().Name);
        // A circle of diameter 1, so scaling it by width and depth gives an oval of just that
        // size.
        var outline = Profile.Circle(0.5f, 16).Scaled(width, depth);
        root.ShowFlat("Model", look, FeatureRig.Flush);
        // The floor's top is level with the model at 0.03. The skirt widens its foot by 0.3, so
        // wheels meet a ramp and not a step.
        Furnish(root.Add(ground), root, FeatureRig.Prism(outline, -0.02f, FeatureRig.Flush, skirt: 0.3f), width, depth);
        return root;
    }
}
