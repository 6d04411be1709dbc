namespace Quorvex.Game.Meta.Tutorials.Upgrades;

/// <summary>
/// The soldier, and the things to stand on around him that the player is to see while a lesson stops the game: the camp, the pads
/// and the attack point.
/// </summary>
public sealed record WorldInSight(Node Soldier, IReadOnlyList<Node> Ground)
{
    /// <summary>The soldier of the level and the camp, the pads and the attack points in it, or nothing before the soldier is there.</summary>
    public static WorldInSight? Of(CommonOptions options) => options.PlayerView?.Node is { } soldier
        ? new WorldInSight(soldier, [
            options.PlayerCampView.Node,
            .. SceneLoader.FindAll<BaseTowerPointView>().Select(point => point.Node),
            .. SceneLoader.FindAll<AttackPointView>().Select(point => point.Node)])
        : null;
}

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
    /// <param name="world">
    /// The soldier and what stands around him, where they are in sight behind the dark layer: the caption keeps off them as off
    /// controls, so that the player still sees them while the game waits.
    /// </param>
    public void Aim(UiRect target, string term, Vector2 sizeOverride = default, Vector3 offset = default, IReadOnlyList<UiRect>? captionKeepOff = null,
        WorldInSight? world = null)
    {
        aimAgain = () => Aim(target, term, sizeOverride, offset, captionKeepOff, world);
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

        // The soldier is kept off as the last of the controls, after what stands around him, so that where they move only those
        // places change.
        if (world is not null && ScreenArea(world.Soldier) is { } standing)
        {
            var (from, ground) = (controls.Count, world.Ground.Select(thing => thing.FindAll<Renderer>().ToArray()).ToList());
            AddGroundInSight(ground, controls);
            controls.Add(standing);
            keptOff = new SoldierInSight(world.Soldier, ground, hole, texts, controls, pictures, from) { Area = standing };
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

        // What stands around him glides with him.
        kept.Area = now;
        kept.Controls.RemoveRange(kept.GroundFrom, kept.Controls.Count - kept.GroundFrom);
        AddGroundInSight(kept.Ground, kept.Controls);
        kept.Controls.Add(now);
        var caption = pointer.caption.Rect.WorldArea;
        var covered = false;
        for (var i = kept.GroundFrom; i < kept.Controls.Count && !covered; i++)
            covered = !kept.Controls[i].Intersect(caption).IsEmpty;

        if (!covered)
            return;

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

    // Where each thing in sight lies on the screen, as the rectangle that holds the shapes it draws, with a gap round it. Given
    // those shapes, as it runs on every frame of a glide.
    private static void AddGroundInSight(List<Renderer[]> ground, List<Rect> areas)
    {
        if (Camera.Main is not { } camera)
            return;

        var gap = new Vector2(SoldierGap * Canvas.ScreenScale);
        for (var i = 0; i < ground.Count; i++)
        {
            if (Drawn(camera, ground[i]) is { } drawn)
                areas.Add(new Rect(drawn.Min - gap, drawn.Max + gap));
        }
    }

    // Nothing for a thing that draws nothing, is wholly off the screen or lies partly behind the camera.
    private static Rect? Drawn(Camera camera, Renderer[] shapes)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var renderer in shapes)
        {
            if (!renderer.Node.IsLive || renderer.LocalBounds == Bounds.Empty)
                continue;

            var bounds = renderer.Bounds;
            for (var corner = 0; corner < 8; corner++)
            {
                var point = camera.WorldToScreen(new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y, (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z));
                if (point.Z <= 0)
                    return null;

                (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
            }
        }

        // A point shrunk away, as an attack point whose fight has begun, draws nothing.
        var screen = new Rect(Vector2.Zero, App.ScreenSize);
        return min.X >= max.X || min.Y >= max.Y || new Rect(min, max).Intersect(screen).IsEmpty ? null : new Rect(min, max);
    }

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

    /// <summary>
    /// The soldier in sight while the caption keeps off him, the hole and what stands beside it, in screen pixels. From
    /// <paramref name="GroundFrom"/> on the controls are what stands around him, and last himself.
    /// </summary>
    private sealed record SoldierInSight(Node Soldier, List<Renderer[]> Ground, Rect Hole, List<Rect> Texts, List<Rect> Controls, List<Rect> Pictures, int GroundFrom)
    {
        /// <summary>Where he stood when the caption was last placed or looked at.</summary>
        public Rect Area { get; set; }
    }
}
