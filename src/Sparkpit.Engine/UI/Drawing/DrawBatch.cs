namespace Sparkpit.Engine.UI;

/// <summary>A run of quads for one draw call. Its source is an <see cref="AtlasPage"/> or a <see cref="Texture"/>.</summary>
/// <param name="WorldLayer">The layer of a canvas in the world; null on the screen.</param>
public readonly record struct DrawBatch(object Source, ClipArea? Clip, int? WorldLayer, int FirstQuad, int QuadCount);
