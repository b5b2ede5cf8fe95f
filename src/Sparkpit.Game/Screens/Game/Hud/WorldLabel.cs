namespace Sparkpit.Screens;

/// <summary>
/// A label that follows something in the world: a health bar, a damage number, a booster's word, a coin prize. The
/// <see cref="WorldLabelLayout"/> keeps it clear of the others.
/// </summary>
public class WorldLabel : Component
{
    private static readonly PerRun<List<WorldLabel>> s_shown = new(() => []);
    private static readonly PerRun<int> s_shownSoFar = new();

    /// <summary>Lower ranks keep their place, and higher ones make way for them.</summary>
    [Authored] public int rank;

    /// <summary>
    /// A number or a word, which pressed against a button would read as a badge on it, keeps
    /// <see cref="WorldLabelLayout.ControlBerth"/> from the controls.
    /// </summary>
    [Authored] public bool keepsBerth;

    /// <summary>
    /// A name, which end to end with another would read as one with it, keeps <see cref="WorldLabelLayout.KinBerth"/> across
    /// from the labels of its own rank.
    /// </summary>
    [Authored] public bool keepsApartFromItsRank;

    internal static List<WorldLabel> Shown => s_shown.Value;

    /// <summary>
    /// Among labels of one rank, a higher precedence keeps its place: the name of the foe nearest the player's robot, which
    /// the player fights, then the player's own.
    /// </summary>
    internal int Precedence { get; set; }

    /// <summary>Among labels of one rank and precedence, the one that came first keeps its place, so that none jumps about.</summary>
    internal int Arrival { get; private set; }

    /// <summary>Where the layout left the label in the last frame, and how far it had moved it.</summary>
    internal (Vector3 Place, Vector3 Shift) Last { get; set; }

    /// <summary>How far, in pixels, the layout drew the label from its own place in this frame; 0 when it is hidden.</summary>
    public float Travel { get; internal set; }

    internal CanvasGroup Group { get; private set; } = null!;

    /// <summary>Whether the layout hid it in this frame, for want of room near its own place.</summary>
    public bool IsHidden { get; internal set; }

    protected override void OnWake() => Group = Entity.Get<CanvasGroup>() ?? Entity.Add(new CanvasGroup());

    protected override void OnEnable()
    {
        (Arrival, Last) = (s_shownSoFar.Value++, (Entity.Position, Vector3.Zero));
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        Travel = 0;
        Shown.Remove(this);
        if (IsHidden)
        {
            (Group.Alpha, IsHidden) = (1, false);
        }
    }
}
