namespace Quorvex.Content.Templates.Enemies;

/// <summary>Small texts that stand in the world.</summary>
public static class WorldTexts
{
    private const float FontSize = 48;

    /// <summary>The drawing order of these texts: over the bars and badges they stand on, and over the signs on the ground.</summary>
    public const int Order = 5;

    /// <summary>One centred line whose letters are about that high. Nothing in the world hides it.</summary>
    public static Node Build(float height, out Label label) => new Node("Text")
        .Scaled(height / FontSize)
        .With(new UiRect { SizeDelta = new(8 * FontSize, 1.5f * FontSize) }, new Canvas { InWorld = true, OnTop = true, Order = Order })
        .With(new Label { FontSize = FontSize, Wrap = false, Outline = 0.16f }, out label);
}
