using Sparkpit.Content.Art;
using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>A weapon being rigged: its root, which shows the model's base, and the steps that make its pieces physical.</summary>
public sealed class WeaponRig
{
    /// <summary>Light enough not to change how a robot drives.</summary>
    private const float Mass = 3;

    /// <summary>Front colliders stop this far under their mount, to clear ramps and a dipping nose.</summary>
    private const float LowestFrontY = -0.24f;

    private WeaponRig(WeaponModel model)
    {
        Model = model;
        Root = new Entity(model.Name);
        Part = Root.Add(new ConnectedPart());
        Paint = Root.Paint(model);
        Root.Show("Base", model.Base.Mesh, Paint);
    }

    public WeaponModel Model { get; }

    public Entity Root { get; }

    public ConnectedPart Part { get; }

    public Material Paint { get; }

    public static Template<KTPart> Define(WeaponModel model, Action<WeaponRig> build) =>
        Template.Define<KTPart>($"{model.Name} weapon", () =>
        {
            var rig = new WeaponRig(model);
            build(rig);
            if (rig.Root.Get<Collider>() is null)
            {
                // Something to land on, once it has been blown off.
                var wreckage = rig.Root.AddBox(model.Base.Mesh.Bounds);
                wreckage.Enabled = false;
                rig.Part.detachedColliders = [wreckage];
            }

            return rig.Part;
        });

    /// <summary>Draws a piece at its pivot and rest angle. It has no body of its own.</summary>
    public MeshRenderer Show(Piece piece, Entity? carrier = null, string name = "Piece")
    {
        var shown = (carrier ?? Root).Show(name, piece.Mesh, Paint, piece.Pivot);
        shown.Entity.LocalRotation = Quaternion.AngleAxis(piece.Swing.Ready, piece.Axis);
        shown.Entity.LocalScale = new Vector3(1, 1, piece.Stretch);
        return shown;
    }

    /// <summary>Makes the whole weapon one solid body, fixed to its chassis.</summary>
    public Body Weld(Bounds box)
    {
        var floor = Model.IsFront ? Math.Max(box.Min.Y, LowestFrontY) : box.Min.Y;
        Root.AddBox(Bounds.FromMinMax(box.Min with { Y = floor }, box.Max));
        Root.Add(new WeldJoint());
        return Root.Add(NewBody());
    }

    /// <summary>
    /// Makes a piece a body on a joint. The body's own axes are the piece's turned by <paramref name="frame"/>, since
    /// behaviours take their forward axis for the direction of a blow; the piece is drawn by its first child.
    /// </summary>
    public Body Jointed(Piece piece, Joint joint, Quaternion? frame = null)
    {
        var turn = frame ?? Quaternion.Identity;
        var entity = Root.AddChild("Arm", piece.Pivot);
        entity.LocalRotation = Quaternion.AngleAxis(piece.Swing.Ready, piece.Axis) * turn;
        entity.Show("Piece", piece.Mesh, Paint).Entity.LocalRotation = turn.Inverted;
        if (Root.GetInChildren<Joint>() is { } first)
        {
            entity.Add(new PillarLink { _jointThis = joint, _jointOther = first });
        }

        entity.Add(new ConnectedPart());
        entity.Add(joint);
        var body = entity.Add(NewBody());
        body.CenterOfMass = Vector3.Zero;
        return body;
    }

    /// <summary>A piece that swings between its two angles or, with none, spins freely. Its hit box is solid.</summary>
    public Body Hinged(Piece piece, Quaternion? frame = null, Bounds? hitBox = null)
    {
        var (turn, stroke) = (frame ?? Quaternion.Identity, piece.Swing.Struck - piece.Swing.Ready);
        var body = Jointed(piece, new HingeJoint
        {
            Axis = turn.Inverted * piece.Axis,
            Limits = stroke == 0 ? null : (Math.Min(0, stroke), Math.Max(0, stroke)),

            // Anything but 1 lets a smasher make its arm seem light to the chassis.
            MassScale = stroke == 0 ? 1 : 2,
        }, turn);
        body.Entity.AddBox((hitBox ?? piece.HitBox).Transformed(Matrix4x4.CreateFromQuaternion(turn.Inverted)));
        return body;
    }

    /// <summary>Adds the weapon's behaviour to the body that it drives, or without one to the root.</summary>
    public T Drive<T>(Body? body, T behaviour, params KTAxis[] axes)
        where T : PartBehaviour
    {
        var entity = body?.Entity ?? Root;
        (behaviour.ktPart, behaviour.rb, behaviour.forceAxis) = (entity.Require<KTPart>(), body, [.. axes]);
        return entity.Add(behaviour);
    }

    /// <summary>Lets a behaviour's body strike, with a burst of sparks. The force is a push in metres per second.</summary>
    public T Strikes<T>(PartBehaviour behaviour, T edge, float force)
        where T : ImpactCollider
    {
        (edge.partBehaviour, edge.collisionForce, edge.impactVFX) = (behaviour, force, Root.AddEffect(Effects.Impact()));
        return behaviour.rb!.Entity.Add(edge);
    }

    private static Body NewBody() => new() { Mass = Mass, UseGravity = false, Friction = 0.1f, AngularDrag = 0.5f };
}
