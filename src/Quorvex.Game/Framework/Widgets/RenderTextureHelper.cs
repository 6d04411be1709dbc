namespace Quorvex.Game.Framework.Widgets;

/// <summary>Freezes what a camera shows in a texture.</summary>
public static class RenderTextureHelper
{
    /// <summary>A still copy, which the caller owns, of the texture that a camera draws into.</summary>
    public static Texture toTexture2D(this Texture renderTexture)
    {
        // The drawn picture exists only on the graphics card, so its camera takes it once more.
        if (Runtime.Current.Drawing.Cameras.Find(camera => camera.Target == renderTexture) is { } source)
            return source.Capture(renderTexture.Width, renderTexture.Height);

        var pixels = renderTexture.Pixels.ToArray();
        return new Texture(renderTexture.Width, renderTexture.Height, () => pixels);
    }
}
