namespace Sparkpit.Engine;

/// <summary>Collects what is wrong with the content, each problem under the path of the object being checked.</summary>
public sealed class ContentReport
{
    private readonly List<string> _problems = [];
    private readonly Dictionary<(string Kind, string Key), string> _claims = [];

    public IReadOnlyList<string> Problems => _problems;

    /// <summary>Every key claimed, by kind.</summary>
    public IEnumerable<(string Kind, string Key)> Claims => _claims.Keys;

    internal string Path { get; set; } = "";

    public void Fail(string problem) => _problems.Add($"{Path}: {problem}");

    public void Require(bool condition, string problem)
    {
        if (!condition)
        {
            Fail(problem);
        }
    }

    /// <summary>Fails when something else has claimed the same key of this kind, such as a guid or a store key.</summary>
    public void Claim(string kind, string key)
    {
        if (!_claims.TryAdd((kind, key), Path))
        {
            Fail($"the {kind} \"{key}\" already belongs to {_claims[(kind, key)]}");
        }
    }
}
