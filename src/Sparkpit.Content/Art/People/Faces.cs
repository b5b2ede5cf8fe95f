/*
 * Draws avatar faces from a table of names, tile colours and functions that return the art. Of
 * looks a name up and defines a sprite, whose function calls OnTile to paint the tile, a pale
 * starburst and then the face, slightly shrunk. The faces are put together from stickers and from
 * the small helpers at the end for ink lines, dark spots, eyes and teeth. Art is made only when a
 * sprite's function runs, so reading Names or All draws nothing by itself.
 */
using static Sparkpit.Content.Art.Sticker;
using static Sparkpit.Content.Art.Svg;
using static Sparkpit.Content.Art.Swatch;

namespace Sparkpit.Content.Art;

/// <summary>The mascots that players and bots wear as avatars: a sticker of a head on a coloured tile.</summary>
public static class Faces
{
    /// <summary>
    /// A name is both the key for the lookup and part of the sprite's name, "Face Cat" for
    /// instance, so it has to be unique: Array.Find stops at the first match. The art is a
    /// function, so building this table makes no markup. Within a face, later pieces cover earlier
    /// ones, which is why eyes and mouths come after the head.
    /// </summary>
    private static readonly (string Name, Swatch Tile, Func<string> Art)[] s_faces =
    [
        ("Racer", Blue, () => Of((Box(22, 20, 84, 84, 38), Red), (Box(30, 48, 68, 30, 14), Navy))
            + Line("M64 22v20", Color.White, 12) + Shine("M42 58h16", 5) + Ink("M54 91h20", 4)),
        ("Tin", Amber, () => Of(
            ("M64 34V18", Grey, 6), (Circle(64, 16, 6), Red), (Box(14, 56, 100, 22, 6), Grey), (Box(24, 34, 80, 68, 14), Steel))
            + Eyes(60, 17, 11) + Teeth(44, 80, 40)),
        ("Cat", Violet, () => Of(("M24 60 26 18l30 22zM104 60l-2-42-30 22z", Orange), (Oval(64, 68, 44, 36), Orange))
            + Eyes(63, 19, 10) + Spot("M58 76h12l-6 7z") + Ink("M52 88q7 5 12-4 5 9 12 4M14 74l18 3M114 74l-18 3", 3)),
        ("Frog", Red, () => Of((Circle(40, 42, 18), Green), (Circle(88, 42, 18), Green), (Oval(64, 72, 48, 31), Green))
            + Eyes(42, 24, 12) + Ink("M34 76q30 22 60 0", 5)),
        ("Panda", Green, () => Of((Circle(30, 34, 15), Navy), (Circle(98, 34, 15), Navy), (Oval(64, 66, 44, 38), White))
            + Spot(Oval(45, 63, 14, 16) + Oval(83, 63, 14, 16) + Oval(64, 80, 7, 5)) + Eyes(62, 18, 7) + Ink(
                "M56 91q8 5 16 0", 3)),
        ("Skull", Orange, () => Of((Box(40, 70, 48, 34, 10), White), (Oval(64, 54, 42, 36), White))
            + Spot(Circle(46, 58, 13) + Circle(82, 58, 13) + "M64 70l7 12H57z") + Fill(Circle(82, 58, 5), Red.Light)
            + Ink("M52 95v10M64 95v10M76 95v10", 3)),
        ("Alien", Navy, () =>
            Of(("M46 34 36 16M82 34l10-18", Green, 6), ("M64 106C40 98 20 76 22 56c4-34 80-34 84 0 2 20-18 42-42 50z", Green))
            + Spot("M32 54q24 0 26 22-24 0-26-22zM96 54q-24 0-26 22 24 0 26-22z") + Shine("M41 61l4 2M83 62l4-2", 4) + Ink(
                "M58 90h12", 4)),
        ("Owl", Steel, () => Of(("M22 18l26 14h32l26-14c8 50 4 86-42 86S14 68 22 18z", Violet)) + Eyes(58, 19, 17) + Of(
            ("M56 72h16l-8 16z", Gold))),
        ("Viking", Green, () => Of(("M34 52Q10 48 14 16q10 18 26 18zM94 52q24-4 20-36-10 18-26 18z", White),
            ("M28 60h72c2 30-20 42-36 48-16-6-38-18-36-48z", Orange), (Box(40, 54, 48, 26, 10), Gold), (
                "M28 54c0-40 72-40 72 0z", Grey))
            + Spot(Circle(52, 70, 4) + Circle(76, 70, 4)) + Ink("M55 94q9 5 18 0", 4)),
        ("Ninja", Gold, () =>
            Of(("M96 44l18-14M96 48l20 6", Red, 8), (Circle(62, 62, 42), Navy), (Box(30, 50, 64, 24, 12), White))
            + Spot(Circle(49, 65, 6) + Circle(75, 65, 6)) + Ink("M38 53l20 8M86 53l-20 8", 5)),
        ("Cyclops", Blue, () => Of(("M30 42 26 14l24 16zM98 42l4-28-24 16z", Gold), (Box(22, 28, 84, 76, 32), Violet))
            + Eye(64, 56, 19) + Spot("M42 82h44q-4 16-22 16T42 82z") + Fill("M48 82h10l-5 8zM70 82h10l-5 8z", Color.White)),
        ("Chick", Violet, () => Of(("M64 30V14M62 30 50 18M66 30l12-12", Red, 8), (Circle(64, 66, 39), Gold))
            + Eyes(58, 17, 9) + Of(("M48 76l16-6 16 6-16 12z", Orange))),
        ("Shark", Amber, () => Of(("M52 34Q58 14 76 10l2 24z", Steel), ("M18 102C16 52 40 26 64 26s48 26 46 76z", Steel))
            + Eyes(56, 22, 8) + Spot("M32 96q32-48 64 0z") + Fill(
                "M40 86l8-7 3 11zM52 76l10-3-3 12zM66 73l10 3-7 9zM80 79l8 7-11 4z", Color.White)),
        ("Welder", Red, () =>
            Of((Box(16, 44, 96, 18, 8), Gold), ("M28 30q36-22 72 0v54L82 104H46L28 84z", Grey), (Box(38, 44, 52, 22, 5), Blue))
            + Shine("M48 60l8-10M60 60l8-10", 4) + Ink("M52 84v12M64 84v12M76 84v12", 4)),
        ("Fox", Navy, () => Of(("M22 56 24 14l30 22h20l30-22 2 42 8 14-50 34-50-34z", Orange))
            + Fill("M16 70q34-4 48 32zM112 70q-34-4-48 32z", Color.White) + Eyes(62, 19, 8) + Spot(Oval(64, 97, 9, 7))),
        ("Screen", Orange, () =>
            Of(("M64 34 46 14M64 34l20-18", Grey, 5), (Box(18, 32, 92, 72, 14), Blue), (Box(29, 43, 70, 46, 10), Navy))
            + Line("M42 64l7-8 7 8M72 64l7-8 7 8M52 76q12 9 24 0", Green.Light, 5)),
    ];

    /// <summary>
    /// Keeps the order of the table, so moving a row also moves the face in whatever lists them.
    /// </summary>
    public static IEnumerable<string> Names => s_faces.Select(face => face.Name);

    public static IEnumerable<Sprite> All => Names.Select(Of);

    /// <summary>
    /// The name must be one from Names. The lookup waits until the picture is drawn, and for an
    /// unknown name Array.Find gives an empty tuple with no art to call, so the failure comes then
    /// and not here.
    /// </summary>
    public static Sprite Of(string name) =>
        Sprite.Define(Side, Side, () => OnTile(Array.Find(s_faces, face => face.Name == name)), name: $"Face {name}");

    /// <summary>
    /// Needed because a method named Of in this class hides the one imported from Sticker. Without
    /// this overload, the calls in the table would find only the one that takes a name.
    /// </summary>
    private static string Of(params Blob[] blobs) => Sticker.Of(blobs);

    /// <summary>
    /// The scale of 0.9 leaves a tenth of the width free, and 6.4 is half of that on a side of 128,
    /// so the face is centred across the tile. It sits a little lower than centre, at 7. The id
    /// "tile" joins the gradient to the box that it fills.
    /// </summary>
    private static string OnTile((string Name, Swatch Tile, Func<string> Art) face) =>
        Vertical("tile", 0, Side, face.Tile.Light, face.Tile.Dark) + Fill(Box(0, 0, Side, Side, 24), "tile")
        + Fill(Star(64, 64, 12, 62, 46), Color.White.WithAlpha(0.18f)) + Moved(6.4f, 7, face.Art(), scale: 0.9f);

    private static string Ink(string path, float width) => Line(path, Theme.Ink, width);

    private static string Spot(string path) => Fill(path, Theme.Ink);

    /// <summary>
    /// Places the eyes evenly about x 64, so apart is half the distance between them: 17 puts them
    /// at 47 and 81.
    /// </summary>
    private static string Eyes(float y, float apart, float radius) => Eye(64 - apart, y, radius) + Eye(64 + apart, y, radius);

    /// <summary>
    /// Paints from back to front: a dark rim, the white, a pupil and a glint. Apart from the rim,
    /// which is always 2 wide, the parts grow with the radius. A radius of 10 gives a pupil of 5.8
    /// set 1 below the centre, and a glint of 2 up and to the left.
    /// </summary>
    private static string Eye(float x, float y, float radius) =>
        Spot(Circle(x, y, radius + 2)) + Fill(Circle(x, y, radius), Color.White)
        + Spot(Circle(x, y + (radius * 0.1f), radius * 0.58f)) + Fill(
            Circle(x - (radius * 0.2f), y - (radius * 0.15f), radius * 0.2f), Color.White);

    /// <summary>
    /// Four teeth share the width, each 2 narrower than its quarter so that the dark box shows
    /// between them. For x 44 and width 40 they start at 45, 55, 65 and 75 and are 8 wide. Only the
    /// width scales, as the heights are fixed.
    /// </summary>
    private static string Teeth(float x, float y, float width) => Spot(Box(x - 2, y - 2, width + 4, 16, 5))
        + string.Concat(Enumerable.Range(0, 4).Select(i =>
            Fill(Box(x + 1 + (i * width / 4), y + 1, (width / 4) - 2, 10, 2), Color.White)));
}
