namespace Sparkpit.Desktop.Graphics;

/// <summary>Draws particles, lines and the like. Neighbours in the drawing order that share a texture go in one call.</summary>
internal sealed unsafe class QuadPass
{
    private readonly ShaderProgram _shader = new("Quads");
    private readonly QuadBatch _batch = new();
    private readonly QuadBuffer<QuadVertex> _quads = new();
    private readonly TextureCache _textures;
    private Texture _texture = Texture.White;

    /// <summary>Whether quads are trimmed to what is not clear in their textures; see <see cref="QuadTrim"/>.</summary>
    public bool TrimsClear { get; set; } = true;

    /// <summary>How many quads have been trimmed since the count was last set to 0.</summary>
    public int Trimmed { get; set; }

    public QuadPass(TextureCache textures)
    {
        _textures = textures;
        Gl.Attribute(0, 3, GlCode.Float, sizeof(QuadVertex), offset: 0);
        Gl.Attribute(1, 2, GlCode.Float, sizeof(QuadVertex), offset: 12);
        Gl.Attribute(2, 4, GlCode.UnsignedByte, sizeof(QuadVertex), offset: 20);
    }

    /// <summary>Into a picture of <paramref name="size"/> pixels.</summary>
    public void Add(QuadRenderer renderer, in Shot shot, (int Width, int Height) size)
    {
        var material = renderer.Material;
        var texture = material.Texture ?? Texture.White;
        if (texture != _texture)
        {
            Flush(shot);
            _texture = texture;
        }

        var first = _batch.Vertices.Length;
        renderer.WriteQuads(_batch, shot.View);
        if (TrimsClear && material.TextureScale == Vector2.One && material.ScrolledOffset == Vector2.Zero)
        {
            Trimmed += QuadTrim.Apply(_batch.Vertices[first..], texture, shot.WorldToClip, size);
        }

        // With premultiplied colours, light that adds is simply a colour that covers nothing.
        var (tint, cover, offset) = (material.Color, material.Blend == Blend.Additive ? 0 : 1, material.ScrolledOffset);
        foreach (ref var vertex in _batch.Vertices[first..])
        {
            var color = Color.Unpack(vertex.PackedColor) * tint;
            vertex.PackedColor = (color.WithAlpha(cover) * color.A).Packed;
            vertex.Uv = (vertex.Uv * material.TextureScale) + offset;
        }
    }

    public void Flush(in Shot shot)
    {
        if (_batch.Vertices.IsEmpty)
        {
            return;
        }

        _shader.Use();
        _shader.Set("uWorldToClip", shot.WorldToClip);
        _textures.Bind(_texture);
        _quads.Store(_batch.Vertices);
        _quads.Draw(0, _batch.Vertices.Length / 4);
        _batch.Clear();
    }
}
