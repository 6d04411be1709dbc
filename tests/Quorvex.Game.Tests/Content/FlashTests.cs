using Quorvex.Content.Kit.Particles;
using Quorvex.Content.Scenes.Main;

namespace Quorvex.Game.Tests.Content;

/// <summary>Flashes and glows face the camera from the ground where they go off, so their lower half must not sink into it.</summary>
public sealed class FlashTests
{
    [Theory]
    [InlineData(0.8f)]
    [InlineData(2.4f)]
    [InlineData(6.6f)]
    [InlineData(12)]
    public void AFlashAndAGlowOfAnySizeStayWholeAboveTheGround(float size)
    {
        var flash = Recipes.Flash(Color.White, size);
        var core = Recipes.FlashCore(size);

        Assert.All([flash, core, Recipes.Glow(Color.White, size)], sprite => Assert.True(LowestPoint(sprite) >= 0, $"{size} sinks"));
        Assert.True(core.Nearer > flash.Nearer);
    }

    // Drawn this far towards a camera at the fight's pitch, the sprite's lower edge is the height left over once it leans back.
    private static float LowestPoint(ParticleSpec sprite)
    {
        var pitch = CameraStage.PlayPitch * MathF.PI / 180;
        var halfHeight = sprite.Size.Max * sprite.Sizes.Max() / 2;
        return sprite.Nearer * MathF.Sin(pitch) - halfHeight * MathF.Cos(pitch);
    }
}
