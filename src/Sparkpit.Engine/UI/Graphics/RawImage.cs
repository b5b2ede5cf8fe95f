namespace Sparkpit.Engine.UI;

/// <summary>Draws a texture, such as a camera's picture, stretched over its rectangle. Without one it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    [Authored] public Texture? Texture { get; set => ChangeShape(ref field, value); }

    /// <summary>The part to show, as fractions from the lower left corner.</summary>
    [Authored] public Rect UvRect { get; set => ChangeShape(ref field, value); } = new(0, 0, 1, 1);

    protected override void BuildMesh(CanvasMesh mesh)
    {
        if (Texture is not null)
        {
            mesh.Add(this.Rect.LocalRect, Picture.Of(Texture).Part(UvRect), Color);
        }
    }
}
