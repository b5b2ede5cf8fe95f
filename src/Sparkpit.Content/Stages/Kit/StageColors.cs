namespace Sparkpit.Content.Stages;

/// <summary>The colours that a look gives to what all stages share. They stay duller than any robot.</summary>
internal sealed record StageColors
{
    /// <summary>Floor markings and lettering.</summary>
    public required Color Line { get; init; }

    /// <summary>The crest, stripes, trim and banners.</summary>
    public required Color Accent { get; init; }

    public required Color Deck { get; init; }

    public required Color Stands { get; init; }

    /// <summary>The ground that the stands are on.</summary>
    public required Color Land { get; init; }

    /// <summary>What lies from there to the horizon, mottled with <see cref="BeyondCrest"/>.</summary>
    public required Finish Beyond { get; init; }

    public required Color BeyondCrest { get; init; }

    /// <summary>Drawn from at random for the painted parts of each prop.</summary>
    public required Color[] Paints { get; init; }

    /// <summary>The light that a pit's flood throws on its sides.</summary>
    public Color Flood { get; init; } = Color.Hex(0xF2561A);

    public static Color[] Of(params uint[] rgbs) => Array.ConvertAll(rgbs, rgb => Color.Hex(rgb));
}
