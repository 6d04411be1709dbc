namespace Quorvex.Game.Ui.Waves;

/// <summary>Swaps a wave marker's pictures once it is full.</summary>
public sealed class SpriteChangerInWavesProgressBar : Component
{
    public required Slider slider;
    public required Image[] targetImages;
    public required Sprite[] sprites;
    public Vector2 rectForImages = new(40, 80);

    // Not in the first frame: restored markers are filled before it.
    protected override void OnCreated() => slider.ValueChanged += Swap;

    private void Swap(float value)
    {
        if (value != 1)
            return;

        foreach (var (image, sprite) in targetImages.Zip(sprites))
            (image.Sprite, image.Rect.SizeDelta) = (sprite, rectForImages);
    }
}
