namespace Sparkpit.Engine.UI;

/// <summary>
/// Finds the sprite that a label's tag asks for. Both "sprite name=Coin" and "sprite index=0" look their value up in
/// <see cref="Sprite.InlineNames"/>.
/// </summary>
internal static class InlineSprites
{
    private static readonly PerRun<Dictionary<string, Sprite>> s_byName = new(() => []);

    public static Sprite? Find(ReadOnlySpan<char> name)
    {
        var known = s_byName.Value.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!known.ContainsKey(name))
        {
            foreach (var sprite in Assets.All<Sprite>())
            {
                foreach (var inlineName in sprite.InlineNames)
                {
                    s_byName.Value[inlineName] = sprite;
                }
            }
        }

        return known.TryGetValue(name, out var found) ? found : null;
    }
}
