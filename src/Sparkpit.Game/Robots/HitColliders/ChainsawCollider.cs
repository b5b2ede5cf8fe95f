namespace Sparkpit.Robots;

/// <summary>A saw whose chain is a texture that runs along the bar.</summary>
public class ChainsawCollider : SawCollider
{
    private const float OffsetWrap = 100;

    /// <summary>Draws the chain alone.</summary>
    [Authored] public MeshRenderer meshRenderer = null!;

    private float offsetX;

    protected override void OnUpdate()
    {
        if (IsPartEnabled)
        {
            offsetX = (offsetX + Spin()) % OffsetWrap;
            meshRenderer.OwnMaterial.TextureOffset = new Vector2(offsetX, 0);
        }
    }
}
