/*
 * Writes a list of named shader values to the renderer's own material. Waking applies the whole
 * list in order, while UpdateProperty applies one value at once and records it in the list. The
 * type of a property decides which of its value fields is read and which setter receives it; the
 * other fields are ignored.
 */
namespace Veyland.Optimizations;

/// <summary>Gives the mesh renderer beside it values of its own, leaving alone the material that it shared with others.</summary>
public sealed class MaterialPropertySetter : Component
{
    [Authored] public List<MaterialProperty> m_MaterialProperties = [];

    private MeshRenderer? m_MeshRenderer;

    /// <summary>
    /// Looked up on first use rather than on waking, so a property can be applied before OnWake has
    /// run.
    /// </summary>
    public MeshRenderer meshRenderer => m_MeshRenderer ??= Entity.Require<MeshRenderer>();

    /// <summary>Applies the property and lists it last, in place of an earlier one of that name.</summary>
    public void UpdateProperty(MaterialProperty property)
    {
        Apply(property);
        // Matched by name alone, so a Float entry replaces a Color entry of the same name. If this
        // runs before waking, OnWake applies the list again, and the new property still wins
        // because it stands last.
        if (m_MaterialProperties.Find(listed => listed.propertyName == property.propertyName) is { } earlier)
        {
            m_MaterialProperties.Remove(earlier);
        }

        m_MaterialProperties.Add(property);
    }

    /// <summary>
    /// The copy lets a caller pass a query over m_MaterialProperties itself, which UpdateProperty
    /// changes during the loop.
    /// </summary>
    public void UpdateProperties(params IEnumerable<MaterialProperty> properties) => properties.ToList().ForEach(UpdateProperty);

    protected override void OnWake() => m_MaterialProperties.ForEach(Apply);

    private void Apply(MaterialProperty property)
    {
        var material = meshRenderer.OwnMaterial;
        switch (property.type)
        {
            case ShaderPropertyType.Color:
                material.SetColor(property.propertyName, property.colorValue);
                break;
            case ShaderPropertyType.Vector:
                material.SetVector(property.propertyName, property.vectorValue);
                break;
            // Both kinds read floatValue, and no limits are applied to a Range here.
            case ShaderPropertyType.Float or ShaderPropertyType.Range:
                material.SetFloat(property.propertyName, property.floatValue);
                break;
            case ShaderPropertyType.Texture:
                material.SetTexture(property.propertyName, property.texture);
                break;
        }
    }

    /// <summary>One named value.</summary>
    public sealed class MaterialProperty
    {
        [Authored] public ShaderPropertyType type;
        [Authored] public string propertyName = "";
        [Authored] public float floatValue;
        [Authored] public Vector4 vectorValue;
        [Authored] public Color colorValue;
        [Authored] public Texture? texture;
    }
}
