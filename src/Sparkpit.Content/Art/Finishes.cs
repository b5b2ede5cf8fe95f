namespace Sparkpit.Content.Art;

/// <summary>What the game's models are made of, shared so that robots, stages and props belong to one world.</summary>
public static class Finishes
{
    /// <summary>Takes the owner's colour from a <see cref="Shading.Painted"/> material.</summary>
    public static Finish Paint { get; } = new(Color.White, new Surface(gloss: 0.7f, paint: 1), Wear: 0.3f);

    /// <summary>The owner's colour in a deeper tone, for secondary panels.</summary>
    public static Finish DeepPaint { get; } = Paint.Darker(0.36f) with { Wear = 0.16f };

    public static Finish Frame { get; } = new(Color.Hex(0x30354A), new Surface(gloss: 0.35f), Wear: 0.16f);

    public static Finish Iron { get; } = new(Color.Hex(0x69738C), new Surface(gloss: 0.5f, metal: 0.3f), Wear: 0.3f);

    public static Finish Steel { get; } = new(Color.Hex(0xBCC7D8), new Surface(gloss: 0.75f, metal: 0.45f), Wear: 0.7f);

    public static Finish Brass { get; } = new(Color.Hex(0xFFC23E), new Surface(gloss: 0.8f, metal: 0.4f), Wear: 0.5f);

    public static Finish Copper { get; } = new(Color.Hex(0xE57A3C), new Surface(gloss: 0.7f, metal: 0.4f), Wear: 0.35f);

    public static Finish Rubber { get; } = new(Color.Hex(0x30323F), new Surface(gloss: 0.12f), Wear: 0.08f);

    /// <summary>The inside of a hole, a vent or a mouth.</summary>
    public static Finish Soot { get; } = new(Color.Hex(0x12131C), Wear: 0);

    public static Finish Glass { get; } = new(Color.Hex(0x1B3568), new Surface(gloss: 1, metal: 0.3f), Wear: 0.25f);

    public static Finish Wood { get; } = Matt(0xA8693A);

    public static Finish Ivory { get; } = Enamel(0xF7F3E8);

    public static Finish Hazard { get; } = Enamel(0xFFCB1F);

    public static Finish Danger { get; } = Enamel(0xF23A24);

    public static Finish Headlamp { get; } = Lamp(0xFFF3B8);

    public static Finish RedLamp { get; } = Lamp(0xFF3B30);

    public static Finish CyanLamp { get; } = Lamp(0x55F0FF);

    public static Finish GreenLamp { get; } = Lamp(0x9CFF4A);

    public static Finish Ember { get; } = Lamp(0xFF9420);

    /// <summary>Glossy paint of a fixed colour, 0xRRGGBB.</summary>
    public static Finish Enamel(uint rgb) => new(Color.Hex(rgb), new Surface(gloss: 0.65f), Wear: 0.3f);

    /// <summary>Stone, sand, rust, cloth: anything dull.</summary>
    public static Finish Matt(uint rgb) => new(Color.Hex(rgb), Wear: 0.14f);

    public static Finish Lamp(uint rgb) => new(Color.Hex(rgb), new Surface(gloss: 0.6f, glow: 0.9f), Wear: 0.3f);
}
