namespace Quorvex.Game.Meta.Tutorials.Upgrades;

/// <summary>A darkened screen with one bright hole that lets presses through, and a line of text beside the hole.</summary>
public sealed class TutorialSpotlight : Component
{
    private const float Margin = 24;

    // How far the caption keeps off the soldier, so that it does not touch his outline.
    private const float SoldierGap = 12;

    // The gold frame drawn over the hole's edge.
    private const float FrameWidth = 18;

    public required UiGroup fadingGroup;

    /// <summary>The frame of the hole. While it catches the pointer, nothing at all can be pressed.</summary>
    public required Image maskImage;

    public required LocalizedLabel descriptionText;

    /// <summary>The text and the hand; they stand on the side of the hole that has more room, the text off the screen's other controls.</summary>
    public required TutorialPointer pointer;

    /// <summary>Alpha per second, on real time.</summary>
    public float fadingSpeed = 3;

    /// <summary>How far the soldier reaches to either side of his feet, and up from them, in world units.</summary>
    public float soldierHalfWidth;

    public float soldierHeight;

    private Action? aimAgain;

    // The soldier whom the caption keeps off, and what it was placed among.
    private SoldierInSight? keptOff;

    /// <param name="captionKeepOff">
    /// Where given, the caption keeps whole off these, the hole and the arrow, and may lie over whatever else is dimmed; else it
    /// keeps off every text and control beside the hole where it can.
    /// </param>
    /// <param name="soldier">
    /// The soldier, where he stands in sight behind the dark layer: the caption keeps off him as off a control, so that the player
    /// still sees him while the game waits.
    /// </param>
    public void Aim(UiRect target, string term, Vector2 sizeOverride = default, Vector3 offset = default, IReadOnlyList<UiRect>? captionKeepOff = null,
        Node? soldier = null)
    {
        aimAgain = () => Aim(target, term, sizeOverride, offset, captionKeepOff, soldier);
        LayOutNow(target);
        var area = sizeOverride == Vector2.Zero ? Lit(target) : target.WorldArea;
        descriptionText.Term = term;
        maskImage.Rect.Size = sizeOverride == Vector2.Zero ? area.Size / Canvas.ScreenScale : sizeOverride;
        maskImage.Node.Position = new Vector3(area.Center, 0) + offset;
        maskImage.CatchesPointer = false;
        var (hole, (texts, controls, pictures)) = (maskImage.Rect.WorldArea, AroundTheHole(target));
        pointer.PointAt(hole, [.. texts, .. controls]);
        keptOff = null;
        if (captionKeepOff is not null && pointer.PutCaptionOver(hole, [.. captionKeepOff.Select(rect => rect.WorldArea)]))
            return;

        // The soldier is kept off as the last of the controls, so that where he moves only that one place changes.
        if (soldier is not null && ScreenArea(soldier) is { } standing)
        {
            controls.Add(standing);
            keptOff = new SoldierInSight(soldier, hole, texts, controls, pictures) { Area = standing };
        }

        pointer.KeepCaptionClear(hole, controls, texts, pictures);
    }

    public Tween Fade(UiGroup group, float alpha) =>
        group.TweenAlpha(alpha, MathF.Abs(alpha - group.Alpha) / fadingSpeed).Eased(Ease.Linear).Unscaled();

    /// <summary>Brings up the dark layer, and with it the button that the player is led to.</summary>
    public void Open(UiGroup button)
    {
        fadingGroup.Node.SetActive(true);
        button.Alpha = 0;
        button.Node.SetActive(true);
        Fade(button, 1);
    }

    /// <summary>
    /// Takes the dark layer away, and lets go of what the caption was placed among, the soldier with it: a lesson that opens later
    /// aims afresh, and is never placed by another's screen.
    /// </summary>
    public void Close()
    {
        fadingGroup.Node.SetActive(false);
        (keptOff, aimAgain) = (null, null);
    }

    // The camera may still be gliding to the soldier when the game stops, after a state is won: where he comes under the caption,
    // it is placed again. Nothing else on the screen moves while the game waits, so the hole and what stands beside it are those
    // found when it was aimed, and only the keep-off step is done again, from the caption's first place, which gives the place
    // that aiming again would. This may run on every frame of a glide, where aiming again would lay out and search the whole
    // screen each time.
    protected override void OnLateUpdate()
    {
        if (keptOff is not { } kept || !fadingGroup.Node.IsLive || ScreenArea(kept.Soldier) is not { } now || now == kept.Area)
            return;

        kept.Area = now;
        if (now.Intersect(pointer.caption.Rect.WorldArea).IsEmpty)
            return;

        kept.Controls[^1] = now;
        pointer.ReturnCaption();
        pointer.KeepCaptionClear(kept.Hole, kept.Controls, kept.Texts, kept.Pictures);
    }

    protected override void OnEnabled() => Localization.LanguageChanged += FollowLanguage;

    protected override void OnDisabled() => Localization.LanguageChanged -= FollowLanguage;

    // The hole and the caption fit texts that another language lengthens or shortens, so they are placed again a frame later,
    // once every label has its new text.
    private void FollowLanguage()
    {
        if (aimAgain is { } aim && fadingGroup.Node.IsLive)
            After(Wait.Frame, aim);
    }

    // The texts, controls and pictures beside the target on its own screen, which the arrow and the caption keep off where they
    // can: beside a card's upgrade button stand the weapon's stats and what the upgrade adds to them, which is what the player is
    // asked to look at, and under it the next card's unlock button and picture. Whatever holds the target, such as its card or
    // the list, is left out, and so is the dark layer itself.
    private (List<Rect> Texts, List<Rect> Controls, List<Rect> Pictures) AroundTheHole(UiRect target)
    {
        var (area, canvas) = (target.WorldArea, target.Node.FindInParents<Canvas>());
        bool Beside(Node node) => node.IsLive && !node.IsInside(target.Node) && !node.IsInside(Node) && node.FindInParents<Canvas>() == canvas
            && node.Rect.WorldArea is { IsEmpty: false } place && place.Intersect(area) != area;
        return (
            [.. from label in SceneLoader.FindAll<Label>() where label.Text != "" && Beside(label.Node) select label.Node.Rect.WorldArea],
            [.. from control in SceneLoader.FindAll<Control>() where Beside(control.Node) select control.Node.Rect.WorldArea],
            [.. from image in SceneLoader.FindAll<Image>() where image.KeepAspect && Beside(image.Node) select image.Node.Rect.WorldArea]);
    }

    // Where the soldier stands on the screen, with a gap round him, in screen pixels; nothing while he is behind the camera.
    private Rect? ScreenArea(Node? soldier) =>
        soldier is { IsLive: true } && Camera.Main is { } camera
        && HudClearance.Standing(camera, soldier.Position, soldierHalfWidth, soldierHeight, SoldierGap * Canvas.ScreenScale) is { } area
            ? new Rect(area.Min, area.Max)
            : null;

    // The hole takes in the target and its own texts as they are drawn: a side button's caption is read as part of the button,
    // and may be wider than its tile, as in German. The hole's frame covers its outer edge, so a caption keeps that far in.
    private static Rect Lit(UiRect target)
    {
        var area = target.WorldArea.Inset(-Margin / 2 * Canvas.ScreenScale);
        foreach (var label in target.Node.FindAll<Label>())
        {
            if (label.Text != "")
                area = area.Union(label.DrawnWorldArea.Inset(-FrameWidth * Canvas.ScreenScale));
        }

        return area;
    }

    // A control that has only just been switched on takes its place at the end of the frame; the hole must fit it now.
    private static void LayOutNow(UiRect target)
    {
        var root = target;
        while (root.Node.Parent?.Get<UiRect>() is { } parent)
            root = parent;

        root.Rebuild();
    }

    /// <summary>The soldier in sight while the caption keeps off him, the hole and what stands beside it, in screen pixels.</summary>
    private sealed record SoldierInSight(Node Soldier, Rect Hole, List<Rect> Texts, List<Rect> Controls, List<Rect> Pictures)
    {
        /// <summary>Where he stood when the caption was last placed or looked at.</summary>
        public Rect Area { get; set; }
    }
}
