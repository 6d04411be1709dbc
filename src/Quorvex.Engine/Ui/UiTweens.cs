/*
 * Animates one property of a UI component towards an end value over a number of seconds. Each
 * method hands Tween.To a getter and a setter that close over the component, so every value goes
 * through the property's own setter and its rules. Nothing is kept here; the caller gets the
 * tween.
 */
namespace Quorvex.Engine.Ui;

/// <summary>Tweens of UI components. Each has the component as its target; a rectangle's have its node.</summary>
public static class UiTweens
{
    public static Tween TweenAlpha(this UiGroup group, float end, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, end, seconds).Targeting(group);

    /// <summary>
    /// Alpha is stored in Color.A, so this shares a channel with TweenColor: run together on one
    /// visual, both write the alpha.
    /// </summary>
    public static Tween TweenAlpha(this Visual visual, float end, float seconds) =>
        Tween.To(() => visual.Alpha, value => visual.Alpha = value, end, seconds).Targeting(visual);

    public static Tween TweenAlpha(this SpriteRenderer sprite, float end, float seconds) =>
        Tween.To(() => sprite.Tint.A, value => sprite.Tint = sprite.Tint.WithAlpha(value), end, seconds).Targeting(sprite);

    public static Tween TweenColor(this Visual visual, Color end, float seconds) =>
        Tween.To(() => visual.Color, value => visual.Color = value, end, seconds).Targeting(visual);

    /// <summary>
    /// The setter clamps to 0 to 1, so with an end of 1.5 the image stays full once the value
    /// passes 1.
    /// </summary>
    public static Tween TweenFill(this Image image, float end, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, end, seconds).Targeting(image);

    public static Tween TweenFill(this SpriteRenderer sprite, float end, float seconds) =>
        Tween.To(() => sprite.FillAmount, value => sprite.FillAmount = value, end, seconds).Targeting(sprite);

    public static Tween TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(() => slider.Value, value => slider.Value = value, end, seconds).Targeting(slider);

    public static Tween TweenAnchoredPosition(this UiRect rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds).Targeting(rect.Node);

    /// <summary>
    /// Shares its target with TweenAnchoredPosition, so the target alone does not tell the two
    /// apart.
    /// </summary>
    public static Tween TweenSizeDelta(this UiRect rect, Vector2 end, float seconds) =>
        Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds).Targeting(rect.Node);
}
