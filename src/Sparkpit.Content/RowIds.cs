namespace Sparkpit.Content;

/// <summary>
/// The ids that rows of the catalogue and of the arena table have given their assets in this run. Two rows with one id
/// would share one asset, and saves could not tell them apart, so the second is refused with both rows named.
/// </summary>
internal static class RowIds
{
    private static readonly PerRun<Dictionary<(string Kind, string Id), string>> s_rows = new(() => []);

    /// <summary>The asset named by a row's id. <paramref name="row"/> tells the row from the others of its kind.</summary>
    public static T Define<T>(string kind, string id, string row, Action<T> fill)
        where T : Asset, new()
    {
        var first = s_rows.Value.TryAdd((kind, id), row) ? row : s_rows.Value[(kind, id)];
        if (first != row)
        {
            throw new InvalidOperationException(
                $"The {kind}s \"{first}\" and \"{row}\" both have the Id \"{id}\": give the newer one an id of its own.");
        }

        return Assets.Define(id, fill);
    }
}
