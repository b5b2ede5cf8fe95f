namespace Sparkpit.Engine;

/// <summary>An asset, component or inline record with rules of its own for the <see cref="ContentCheck"/>.</summary>
public interface ICheckable
{
    void Check(ContentReport report);
}
