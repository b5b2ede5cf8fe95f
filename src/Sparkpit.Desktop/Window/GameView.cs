using Sparkpit.Desktop.Graphics;

namespace Sparkpit.Desktop;

/// <summary>
/// A window that shows the running game. The desktop host draws every frame in one; a tool draws those that it wants.
/// </summary>
public sealed class GameView : IDisposable
{
    // Every screen's words and numbers are mostly of these, and the first screens would otherwise shape them in their frames.
    private static readonly string s_latinLetters = string.Concat(Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code));

    private readonly GameWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly Backdrop _backdrop;
    private Task<Bitmap>? _icon;
    private bool _isShowPending;

    /// <summary>Opens the window, or ends the program with one sentence when this machine cannot.</summary>
    public GameView(GameDefinition game, (int Width, int Height)? size, bool waitsForScreen = false)
    {
        // The icon needs no run, so it is drawn while the window opens and the game starts.
        _icon = game.Icon is { } drawIcon ? Task.Run(drawIcon) : null;
        _ = Label.PrepareLetters(s_latinLetters);
        _window = new GameWindow(game.ProductName, size, waitsForScreen);
        Gl.Load();
        _renderer = new FrameRenderer();
        _backdrop = new Backdrop();
    }

    /// <summary>The size of the game's picture in pixels: what the host should report as its display size.</summary>
    public Vector2 PictureSize => GameWindow.PictureArea.Size;

    /// <summary>What <see cref="PictureSize"/> becomes when the window is resized to this size in pixels.</summary>
    public static Vector2 PictureSizeIn(Vector2 windowSize) => GameWindow.PictureIn(windowSize).Size;

    /// <summary>Of the last frame drawn.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Sent in the last frame drawn, the shadow map's among them.</summary>
    public int Triangles { get; private set; }

    /// <summary>Sent into the shadow map in the last frame drawn.</summary>
    public int ShadowTriangles { get; private set; }

    /// <summary>The meshes and textures that are on the graphics card now.</summary>
    public int ResourceCount => _renderer.ResourceCount;

    /// <summary>All the textures on the graphics card: those of the scene, and the renderer's own targets.</summary>
    public int TextureCount => GpuTexture.Alive;

    /// <summary>The pixels of <see cref="TextureCount"/>, in bytes.</summary>
    public long TextureBytes => GpuTexture.AliveBytes;

    /// <summary>
    /// Lets a frame be shown only when the next one is drawn, or <see cref="ShowDrawn"/> says so, where the driver fills in the
    /// pixels on threads of its own: showing a frame waits for them to finish it, so the game's next step is worked out
    /// meanwhile instead. Off, as it is unless the game loop or the bench says otherwise, each frame is shown as it is drawn.
    /// </summary>
    public bool ShowsLate { get; set; }

    /// <summary>Draws the run as it stands, and shows it, or with <see cref="ShowsLate"/> hands it to the driver to finish.</summary>
    public void Draw() => Draw(capture: false);

    /// <summary>Whether <see cref="ShowsLate"/> shows frames late here: only where the driver fills in pixels after the calls.</summary>
    internal bool FillsLater => _renderer.FillsLater;

    /// <summary>Shows the last frame drawn, if it has not been shown yet.</summary>
    public void ShowDrawn()
    {
        if (!_isShowPending)
        {
            return;
        }

        _isShowPending = false;
        using (FramePhases.Time("swap"))
        {
            PassMeter.FinishDrawing();
            PassMeter.Start("swap");
            GameWindow.SwapBuffers();
            PassMeter.Stop();
        }
    }

    /// <summary>Draws the run as it stands, and returns the game's picture.</summary>
    public Bitmap Capture() => Draw(capture: true)!;

    public void Dispose()
    {
        ShowDrawn();
        _renderer.Dispose();
        _window.Dispose();
    }

    /// <summary>Lets the frames be drawn straight into the window where they can, as they are unless a test says otherwise.</summary>
    internal bool MayDrawIntoWindow
    {
        get => _renderer.MayDrawIntoWindow;
        set => _renderer.MayDrawIntoWindow = value;
    }

    /// <summary>Whether the last frame was drawn straight into the window.</summary>
    internal bool DrewIntoWindow => _renderer.DrewIntoWindow;

    /// <summary>Lets the halo be worked out only where something glows, as it is unless a test says otherwise.</summary>
    internal bool FitsHaloToGlow
    {
        get => _renderer.FitsHaloToGlow;
        set => _renderer.FitsHaloToGlow = value;
    }

    /// <summary>
    /// Lets broad runs of large meshes have their depth laid first on a software driver, as they do unless a test says otherwise.
    /// </summary>
    internal bool PrimesDepth
    {
        get => _renderer.PrimesDepth;
        set => _renderer.PrimesDepth = value;
    }

    /// <summary>Lets quads be trimmed to what is not clear in their textures, as they are unless a test says otherwise.</summary>
    internal bool TrimsClearQuads
    {
        get => _renderer.TrimsClearQuads;
        set => _renderer.TrimsClearQuads = value;
    }

    /// <summary>How many quads of the last frame's screen picture were trimmed.</summary>
    internal int TrimmedQuads => _renderer.TrimmedQuads;

    /// <summary>How many draws of the last frame's screen picture had their depth laid down first.</summary>
    internal int PrimedDraws => _renderer.PrimedDraws;

    /// <summary>Draws the run as it stands, and returns the whole window's picture, the backdrop round the game's included.</summary>
    internal Bitmap CaptureWindow()
    {
        var size = Vector2.Round(GameWindow.Size);
        return Draw(capture: true, new PictureArea(0, 0, 0, (int)size.X, (int)size.Y))!;
    }

    /// <summary>
    /// The colour that the window shows now at this pixel from its top left corner, which may be a frame behind the one drawn
    /// last; null where the display cannot be read.
    /// </summary>
    internal static Color? ShownAt(int x, int y) => X11Shown.At(x, y);

    private Bitmap? Draw(bool capture, PictureArea? whole = null)
    {
        // The frame before is drawn into the window's other buffer, which this one is about to be drawn into.
        ShowDrawn();

        // Waiting for it here also keeps its drawing from overlapping the game's own.
        if (_icon is { } icon)
        {
            _icon = null;
            GameWindow.SetIcon(icon.Result);
        }

        var area = GameWindow.PictureArea;
        using var drawing = FramePhases.Time("draw");
        _renderer.Draw((int)Display.Size.X, (int)Display.Size.Y, area);
        (DrawCalls, Triangles, ShadowTriangles) = (Gl.DrawCalls, Gl.Triangles, Gl.ShadowTriangles);
        _backdrop.Show(_renderer.DrewIntoWindow ? null : _renderer.Picture, area, Vector2.Round(GameWindow.Size));

        // What is drawn into the window is gone once it is shown.
        var picture = !capture ? null : whole is { } window ? window.Capture() : _renderer.Capture();
        _isShowPending = true;
        if (!ShowsLate || !_renderer.HandOver())
        {
            ShowDrawn();
        }

        return picture;
    }
}
