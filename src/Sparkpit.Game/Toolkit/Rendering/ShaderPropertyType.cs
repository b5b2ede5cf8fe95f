namespace Veyland.Optimizations;

/// <summary>Which value of a <see cref="MaterialPropertySetter.MaterialProperty"/> counts.</summary>
public enum ShaderPropertyType
{
    Color,
    Vector,
    Float,
    Range,
    Texture,

    /// <summary>Writes nothing.</summary>
    Int,
}
