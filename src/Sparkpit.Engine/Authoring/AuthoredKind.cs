namespace Sparkpit.Engine;

/// <summary>What copying does with a value.</summary>
internal enum AuthoredKind
{
    /// <summary>Numbers, text, delegates, meshes and any other class without authored members: used as is.</summary>
    Shared,

    /// <summary>An entity, component or asset: re-pointed if it is being copied too, else used as is.</summary>
    Reference,

    /// <summary>An inline record, or a struct that holds references: copied member by member.</summary>
    Record,
    Array,
    List,
    Dictionary,
}
