namespace Sparkpit.Screens;

/// <summary>
/// Lays the <see cref="WorldLabel"/>s out against each other once a frame, after each has gone to its own place: a label
/// that would cover another, or a control that <see cref="KeepsLabelsClear"/>, moves the shortest way clear of all,
/// preferably up, and one that finds no room within <see cref="Reach"/> of its own place is hidden for that frame.
/// </summary>
public class WorldLabelLayout : Component
{
    /// <summary>Pixels kept between two labels, at the reference size: room for the outlines and shadows of letters too.</summary>
    private const float Gap = 16;

    /// <summary>
    /// Pixels that a label that <see cref="WorldLabel.keepsBerth"/> keeps from a control, at the reference size, on top of
    /// the gap: a number pressed against a button would read as a badge on it. Names keep only the gap, since one hidden
    /// near the stick is a foe unnamed.
    /// </summary>
    public const float ControlBerth = 32;

    /// <summary>
    /// Pixels across that a label that <see cref="WorldLabel.keepsApartFromItsRank"/> keeps from the labels of its rank, at
    /// the reference size, on top of the gap: two name tags end to end a gap apart read as one name. One over the other,
    /// the gap is enough, since the bar of the upper lies between the two names.
    /// </summary>
    public const float KinBerth = 32;

    /// <summary>How much further a label may go up than sideways, or sideways than down, for the same cost.</summary>
    private const float SidewaysCost = 1.3f, DownCost = 1.7f;

    /// <summary>
    /// How far from its own place, in pixels at the reference size, a label may go to get clear: two name tags with their
    /// gaps. Further away, it seems to name another robot, or to count another's damage.
    /// </summary>
    public const float Reach = 200;

    /// <summary>Steps that a label in the world may take to get clear.</summary>
    private const int Tries = 3;

    private readonly List<(WorldLabel Label, Rect Area)> _wanted = [];
    /// <summary>Each area placed, with its label's rank; none for a control.</summary>
    private readonly List<(Rect Area, int? Rank)> _placed = [];
    private readonly List<(Vector2 Shift, float Cost)> _moves = [];

    /// <summary>How many of the areas placed are controls, which come first; the berths that the label in hand keeps from
    /// them and from labels of its rank, in pixels; and its rank.</summary>
    private int _controls;
    private float _berth, _kinBerth;
    private int _rank;

    /// <summary>
    /// Before anything moves them, the labels go back to their own places, so that one that eases towards its point, as a
    /// damage number does, eases along its own way and not from where the layout last put it, ever further from it.
    /// Late updates run in the order in which components were enabled or started, and a label or whatever moves it may come
    /// at any time. So the layout goes to the end of the line in every update, and runs after them all.
    /// </summary>
    protected override void OnUpdate()
    {
        // Unseen, the labels stay at their own places: nothing but the picture reads where they are laid out.
        if (!Display.IsSeen)
        {
            return;
        }

        foreach (var label in WorldLabel.Shown)
        {
            TakeBack(label);
        }

        Enabled = false;
        Enabled = true;
    }

    protected override void OnLateUpdate()
    {
        if (!Display.IsSeen)
        {
            return;
        }

        var camera = Camera.Main;
        _wanted.Clear();
        foreach (var label in WorldLabel.Shown)
        {
            TakeBack(label);
            var entity = label.Entity;
            if (label.IsHidden)
            {
                (label.Group.Alpha, label.IsHidden) = (1, false);
            }

            if (DrawnArea.OnScreen(entity, camera) is { Width: > 0, Height: > 0 } area)
            {
                _wanted.Add((label, Padded(area)));
            }
            else
            {
                (label.Last, label.Travel) = ((entity.Position, Vector3.Zero), 0);
            }
        }

        _wanted.Sort(static (a, b) =>
            a.Label.rank != b.Label.rank ? a.Label.rank.CompareTo(b.Label.rank)
            : a.Label.Precedence != b.Label.Precedence ? b.Label.Precedence.CompareTo(a.Label.Precedence)
            : a.Label.Arrival.CompareTo(b.Label.Arrival));
        _placed.Clear();
        foreach (var control in KeepsLabelsClear.Shown)
        {
            _placed.Add((Padded(control.WorldRect), null));
        }

        _controls = _placed.Count;

        var (reach, screen) = (Reach * Canvas.Scale, new Rect(Vector2.Zero, Display.Size));
        foreach (var (label, wanted) in _wanted)
        {
            // A label in the world moves in perspective, so where it lands is measured again, and it may need another step.
            // One whose own place runs off the screen's edge may stay as far off it, but is taken no further.
            var (entity, area, moved) = (label.Entity, wanted, Vector3.Zero);
            var bounds = Rect.FromMinMax(Vector2.Min(screen.Min, wanted.Min), Vector2.Max(screen.Max, wanted.Max));
            _berth = label.keepsBerth ? ControlBerth * Canvas.Scale : 0;
            (_kinBerth, _rank) = (label.keepsApartFromItsRank ? KinBerth * Canvas.Scale : 0, label.rank);
            for (var tries = 0; tries < Tries && !IsFree(area) && Place(area, wanted.Center, reach, bounds) is { } shift; tries++)
            {
                moved += Move(entity, shift, camera);
                area = DrawnArea.OnScreen(entity, camera) is { } landed ? Padded(landed) : area;
            }

            if (IsFree(area) && Vector2.Distance(area.Center, wanted.Center) <= reach)
            {
                _placed.Add((area, label.rank));
                label.Travel = Vector2.Distance(area.Center, wanted.Center);
            }
            else
            {
                (label.Group.Alpha, label.IsHidden, label.Travel) = (0, true, 0);
            }

            label.Last = (entity.Position, moved);
        }
    }

    /// <summary>Takes a label that nothing moved since the layout put it back to its own place.</summary>
    private static void TakeBack(WorldLabel label)
    {
        var entity = label.Entity;
        if (entity.Position == label.Last.Place)
        {
            entity.Position -= label.Last.Shift;
        }

        label.Last = (entity.Position, Vector3.Zero);
    }

    private bool IsFree(Rect area)
    {
        for (var i = 0; i < _placed.Count; i++)
        {
            if (Other(i).Overlaps(area))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A placed area, and round it the berth that the label in hand keeps from a control or a label of its rank.</summary>
    private Rect Other(int index)
    {
        var (other, rank) = _placed[index];
        var berth = index < _controls ? new Vector2(_berth) : rank == _rank ? new Vector2(_kinBerth, 0) : Vector2.Zero;
        return berth != Vector2.Zero ? Rect.FromMinMax(other.Min - berth, other.Max + berth) : other;
    }

    /// <summary>
    /// The cheapest move that takes an area clear of those placed, within bounds, and within a reach of a place; null when
    /// there is none.
    /// </summary>
    private Vector2? Place(Rect area, Vector2 place, float reach, Rect bounds)
    {
        _moves.Clear();
        for (var i = 0; i < _placed.Count; i++)
        {
            var other = Other(i);
            AddMove(new Vector2(0, other.Max.Y - area.Y), 1);
            AddMove(new Vector2(0, other.Y - area.Max.Y), DownCost);
            AddMove(new Vector2(other.Max.X - area.X, 0), SidewaysCost);
            AddMove(new Vector2(other.X - area.Max.X, 0), SidewaysCost);
        }

        _moves.Sort(static (a, b) => a.Cost.CompareTo(b.Cost));
        foreach (var (shift, _) in _moves)
        {
            var moved = new Rect(area.Min + shift, area.Size);
            if (Within(moved, bounds) && Vector2.Distance(moved.Center, place) <= reach && IsFree(moved))
            {
                return shift;
            }
        }

        return null;
    }

    private void AddMove(Vector2 shift, float costPerPixel) => _moves.Add((shift, shift.Length() * costPerPixel));

    /// <summary>Half the gap on every side, so that two padded areas that touch are a gap apart.</summary>
    private static Rect Padded(Rect area)
    {
        var half = new Vector2(Gap * Canvas.Scale / 2);
        return Rect.FromMinMax(area.Min - half, area.Max + half);
    }

    private static bool Within(Rect area, Rect bounds) =>
        area.X >= bounds.X && area.Y >= bounds.Y && area.Max.X <= bounds.Max.X && area.Max.Y <= bounds.Max.Y;

    /// <summary>Moves a label by pixels: on a screen canvas directly, and in the world across the camera's view at its depth.</summary>
    private static Vector3 Move(Entity label, Vector2 pixels, Camera? camera)
    {
        if (pixels == Vector2.Zero)
        {
            return Vector3.Zero;
        }

        var by = pixels.WithZ();
        if (label.GetInParent<Canvas>() is { Root.InWorld: true } && camera is not null)
        {
            var view = camera.Entity;
            var depth = Vector3.Dot(label.Position - view.Position, view.Forward);
            var metresPerPixel = 2 * depth * MathF.Tan(camera.FieldOfView * Maths.Deg2Rad / 2) / Display.Size.Y;
            by = ((view.Right * pixels.X) + (view.Up * pixels.Y)) * metresPerPixel;
        }

        label.Position += by;
        return by;
    }
}
