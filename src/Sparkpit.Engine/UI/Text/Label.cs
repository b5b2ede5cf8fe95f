namespace Sparkpit.Engine.UI;

/// <summary>Draws text. See <see cref="RichText"/> for the tags that it understands.</summary>
public sealed class Label : Graphic, ICheckable
{
    private static readonly PerRun<Action<Label>?> s_textChanged = new();

    private readonly TextLayout _layout = new();

    /// <summary>Raised whenever the text of any label in a scene changes.</summary>
    public static event Action<Label> AnyTextChanged
    {
        add => s_textChanged.Value += value;
        remove => s_textChanged.Value -= value;
    }

    /// <summary>
    /// Works out the shapes of these characters in both weights on worker threads, ahead of their first drawing, which
    /// otherwise pays about a millisecond for each inside the frame that first shows it. Only a host that draws needs them.
    /// </summary>
    public static Task PrepareLetters(string characters) => Fonts.Prepare(characters);

    [Authored]
    public string Text
    {
        get;
        set
        {
            if (ChangeSize(ref field, value ?? "") && Entity?.Scene is { IsLoaded: true })
            {
                Log.Guard(s_textChanged.Value, this, this);
            }
        }
    } = "";

    [Authored] public float FontSize { get; set => ChangeSize(ref field, value); } = 40;

    /// <summary>When above 0, text that does not fit its rectangle shrinks, down to this size.</summary>
    [Authored] public float MinFontSize { get; set => ChangeShape(ref field, value); }

    [Authored] public TextStyle Style { get; set => ChangeSize(ref field, value); }

    [Authored] public Alignment Alignment { get; set => ChangeShape(ref field, value); } = Alignment.Center;

    [Authored] public bool Wraps { get; set => ChangeSize(ref field, value); }

    /// <summary>Extra room after each character, in hundredths of the font size.</summary>
    [Authored] public float CharacterSpacing { get; set => ChangeSize(ref field, value); }

    /// <summary>Shows tags as they are written; for anything that a player has typed.</summary>
    [Authored] public bool IsPlain { get; set => ChangeSize(ref field, value); }

    public override Vector2 PreferredSize
    {
        get
        {
            var size = Layout.Measure(Wraps ? this.Rect.Size.X / FontSize : float.PositiveInfinity);
            return size with { X = _layout.UnwrappedWidth } * FontSize;
        }
    }

    /// <summary>The size in which the text is drawn, after any shrinking.</summary>
    public float FittedFontSize => MinFontSize > 0 ? Layout.Fit(this.Rect.Size, MinFontSize, FontSize, Wraps) : FontSize;

    /// <summary>Where the letters are in the entity's space: as tall as the rectangle, and only as wide as the text.</summary>
    public Rect InkRect
    {
        get
        {
            var area = this.Rect.LocalRect;
            var width = Math.Min(area.Width, PreferredSize.X * FittedFontSize / FontSize);
            var left = Alignment switch
            {
                Alignment.TopLeft or Alignment.Left or Alignment.BottomLeft => area.X,
                Alignment.TopRight or Alignment.Right or Alignment.BottomRight => area.Max.X - width,
                _ => area.Center.X - (width / 2),
            };
            return new Rect(left, area.Y, width, area.Height);
        }
    }

    /// <summary>Whether the text, as it is drawn, sticks out of its rectangle.</summary>
    public bool Overflows => !Layout.Fits(this.Rect.Size, FittedFontSize, Wraps);

    private TextLayout Layout => _layout.Shape(Text, Style, CharacterSpacing, IsPlain, FontSize);

    /// <summary>The x, in the entity's space, of a caret before the character at an index of a plain one-line text.</summary>
    public float CaretX(int index) => Arrange().CaretX(index);

    /// <summary>
    /// The box of each letter in the entity's space, as drawn with its outline; its shadow and slant aside. For measuring what
    /// comes near the letters; it allocates.
    /// </summary>
    public List<Rect> LetterBoxes()
    {
        var layout = Arrange();
        var (margin, grow) = ((float)DistanceField.Reach / DistanceField.TexelsPerEm, Style.Swell + Style.Outline);
        List<Rect> boxes = [];
        foreach (ref var cell in layout.Cells)
        {
            if (cell.Glyph?.Field is { Area: var area })
            {
                var size = cell.Scale * layout.FontSize;
                var (low, high) = (area.Min + new Vector2(margin - grow), area.Max - new Vector2(margin - grow));
                boxes.Add(Rect.FromMinMax(cell.Origin + (low * size), cell.Origin + (high * size)));
            }
        }

        return boxes;
    }

    public void Check(ContentReport report) => RichText.Check(Text, IsPlain, report);

    protected override void BuildMesh(CanvasMesh mesh) => TextMesher.Add(mesh, Arrange(), Style, Color);

    private TextLayout Arrange() => Layout.Arrange(this.Rect.LocalRect, FittedFontSize, Wraps, Alignment);
}
