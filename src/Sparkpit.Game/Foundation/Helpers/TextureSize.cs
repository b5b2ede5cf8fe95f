namespace Sparkpit.Foundation;

/// <summary>An authored picture size: a fixed one, or the screen's.</summary>
public sealed class TextureSize(int customWidth, int customHeight)
{
    [Authored] public int m_Width = customWidth;
    [Authored] public int m_Height = customHeight;
    [Authored] public TextureSizeOption m_OptionValue;

    public TextureSize()
        : this(0, 0)
    {
    }

    public enum TextureSizeOption
    {
        TextureFullscreen = -1,
        CustomSize = 0,
        Texture128x128 = 128,
        Texture256x256 = 256,
        Texture512x512 = 512,
        Texture1024x1024 = 1024,
        Texture2048x2048 = 2048,
        Texture4096x4096 = 4096,
    }

    public int width => m_OptionValue == TextureSizeOption.TextureFullscreen ? (int)Display.Size.X : m_Width;

    public int height => m_OptionValue == TextureSizeOption.TextureFullscreen ? (int)Display.Size.Y : m_Height;

    public (int Width, int Height) GetTextureSize() => (width, height);
}
