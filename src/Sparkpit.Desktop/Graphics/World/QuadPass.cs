namespace Sparkpit.Desktop.Graphics;

/// <summary>Draws particles, lines and the like. Neighbours in the drawing order that share a texture go in one call.</summary>
internal sealed unsafe class QuadPass
{
    private const int MostQuads = 8192;

    private readonly ShaderProgram _shader = new("Quads");
    private readonly QuadBatch _batch = new();
    private readonly int _layout = Gl.Create(Gl.GenVertexArrays);
    private readonly int _buffer = Gl.Create(Gl.GenBuffers);
    private readonly TextureCache _textures;
    private Texture _texture = Texture.White;

    public QuadPass(TextureCache textures)
    {
        _textures = textures;
        int[] corners = [0, 1, 2, 0, 2, 3];
        int[] indices = [.. Enumerable.Range(0, MostQuads).SelectMany(quad => corners.Select(corner => (quad * 4) + corner))];
        Gl.BindVertexArray(_layout);
        Gl.Upload<int>(GlCode.IndexBuffer, Gl.Create(Gl.GenBuffers), indices, GlCode.StaticDraw);
        Gl.BindBuffer(GlCode.ArrayBuffer, _buffer);
        Gl.Attribute(0, 3, GlCode.Float, sizeof(QuadVertex), offset: 0);
        Gl.Attribute(1, 2, GlCode.Float, sizeof(QuadVertex), offset: 12);
        Gl.Attribute(2, 4, GlCode.UnsignedByte, sizeof(QuadVertex), offset: 20);
    }

    public void Add(QuadRenderer renderer, in Shot shot)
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
        Gl.BindVertexArray(_layout);
        for (var rest = _batch.Vertices; !rest.IsEmpty; rest = rest[Math.Min(rest.Length, MostQuads * 4)..])
        {
            var quads = Math.Min(rest.Length / 4, MostQuads);
            Gl.Upload<QuadVertex>(GlCode.ArrayBuffer, _buffer, rest[..(quads * 4)], GlCode.StreamDraw);
            Gl.DrawElements(GlCode.Triangles, quads * 6, GlCode.UnsignedInt, 0);
            Gl.DrawCalls++;
        }

        _batch.Clear();
    }
}
