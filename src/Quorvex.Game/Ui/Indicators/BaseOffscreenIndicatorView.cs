using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Ui.Indicators;

/// <summary>An arrow at the edge of the screen that points at a target out of view. It does nothing until the SDK is initialised.</summary>
public abstract class BaseOffscreenIndicatorView : BaseView
{
    private const float LimitsRefreshSeconds = 0.2f;

    /// <summary>Canvas units between an arrow's centre and a side button, and the top of the weapon strip.</summary>
    private const float ClearOfButtons = 72;

    /// <summary>Canvas units between an arrow's centre and the middle of the soldier, so that no arrow hides him.</summary>
    private const float ClearOfSoldier = 150;

    /// <summary>
    /// How far past the middle of a side column, as a share of its length, the way to the target goes before the arrow leaves the
    /// end it stands at for the other: short of that, a target moving to and fro about the middle would send it back and forth.
    /// </summary>
    private const float EndsKeptPastTheMiddle = 0.2f;

    /// <summary>Canvas units a second at which an arrow goes round a side column from one end to the other.</summary>
    private const float ColumnGlide = 1600;

    /// <summary>Canvas units a second at which an arrow goes from where it kept clear of the others to where it keeps clear now.</summary>
    private const float ClearingGlide = 900;

    /// <summary>World units from the soldier's feet to the middle of him.</summary>
    private const float SoldierMiddle = 0.9f;

    /// <summary>
    /// The arrows hang over every sign in the world, as the screen is drawn over the world: those signs keep clear of the arrows,
    /// and among the arrows one of a lower rank keeps clear of one of a higher.
    /// </summary>
    public const int HangingOrder = 1 << 20;

    /// <summary>
    /// The orders within one rank, one for each arrow: of two of the same rank, the one made later makes way. There are enough
    /// for every arrow that a long run of the game makes, and all of them stay under the next power of two above the hanging order.
    /// </summary>
    private const int OrdersPerRank = 1 << 16;

    private static int made;

    public required Node indicator;

    /// <summary>The part that turns towards the target.</summary>
    public required Node outerRingTrans;

    public float targetZOffset = -1.2f;
    public float smoothingSpeed = 0.5f;

    /// <summary>The indicator hides while its target is inside the limits.</summary>
    public bool needToHide = true;

    /// <summary>
    /// The target counts as out of view while it lies under a side button. A large target, such as the camp, shows round the
    /// button, so its arrow stays hidden then.
    /// </summary>
    public bool hidesUnderButtons = true;

    public float leftIntendPercent = 0.065f;
    public float rightIntendPercent = 0.065f;
    public float topIntendPercent = 0.032f;
    public float bottomIntendPercent = 0.032f;
    public float weaponPanelHeight = 256;
    public Effect appearanceEffect = Effect.Scale;
    public Effect disappearanceEffect = Effect.Scale;
    public float appearanceEffectTime = 0.5f;
    public float disappearanceEffectTime = 0.2f;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OnBannerShown bannerShown = null!;

    private bool isPrepared;
    private bool isBannerShown;
    private float smoothingProgress;
    private float previousZAngle;
    private Tween? waitTween;
    private Tween? animationTween;
    private Vector2? screenOfLimits;

    // The limits as the screen's edges and the banner set them, before the arrow is kept clear of the weapon strip.
    private Rect edgeLimits;
    private Vector2 keptClearBy;

    // Where the arrow stands before it keeps clear of the HUD and the other arrows, and how far it stands from there: that offset
    // glides to the one asked for, as the arrow's place does, so that an arrow let back as another hides does not leap.
    private Vector2 resting;
    private Vector2 shownClearBy;
    private bool clearsAtOnce;

    // Reused, as the arrow asks on every frame while it glides.
    private readonly List<ScreenRect> hudCover = [];

    // The way round the side column that the arrow's goal is under: the share of it from the column's foot that the arrow has
    // come, the end it makes for (0 the foot, 1 the head), and the side the column stands at, 0 while the goal is under none.
    private float roundAt;
    private float roundTo;
    private float roundSide;
    private readonly int madeAs = made++;

    /// <summary>How an indicator comes and goes.</summary>
    public enum Effect
    {
        None = 0,
        Scale = 1,
    }

    public Node? Target { get; private set; }

    /// <summary>The screen pixels that the indicator stays within.</summary>
    public Rect Limits { get; private set; }

    public bool IsShowing { get; private set; }

    /// <summary>
    /// Where an arrow that reaches <paramref name="half"/> pixels from its centre stands instead of <paramref name="place"/> under
    /// a side column: beside the column, level with the place. For the arrows that stand by these and keep to no column of their own.
    /// </summary>
    public Vector2 BesideColumns(Vector2 place, Vector2 half) =>
        commonOptions.PlayArea is { } area ? area.KeptClear(place, half.X / Canvas.ScreenScale) : place;

    protected Vector3 OriginalScale { get; private set; }

    /// <summary>Where two arrows would lie on each other, the one of the lower rank moves out of the way.</summary>
    protected virtual int ClearanceRank => 0;

    public void Prepare(Node? target = null)
    {
        isPrepared = true;
        Target = target ?? Target;
        OriginalScale = indicator.LocalScale;
        CalcScreenLimits();
        indicator.Scaled(0).SetActive(false);
        bannerShown.AddListener(OnBannerVisibilityChange);
    }

    public void Remove() => bannerShown.RemoveListener(OnBannerVisibilityChange);

    /// <summary>The indicator jumps to its first target and glides to later ones.</summary>
    public virtual void SetTarget(Node? target)
    {
        if (target == Target)
            return;

        smoothingProgress = Target.Exists() ? 0 : 1;
        Target = target;
    }

    public void Show()
    {
        if (IsShowing)
            return;

        IsShowing = true;
        clearsAtOnce = true;
        indicator.SetActive(true);
        Animate(indicator.TweenScale(OriginalScale, appearanceEffect == Effect.Scale ? appearanceEffectTime : 0));
    }

    public void Hide()
    {
        // An arrow shown again, even under the same column, stands at the end nearer to its target at once.
        roundSide = 0;
        if (!IsShowing)
            return;

        IsShowing = false;
        if (disappearanceEffect == Effect.Scale)
        {
            Animate(indicator.TweenScale(0, disappearanceEffectTime).OnComplete(() => indicator.SetActive(false)));
            return;
        }

        Animate(null);
        indicator.SetActive(false);
    }

    public void CalcScreenLimits()
    {
        if (!OrvaneTessel.Instance.IsInitialized)
            return;

        var size = App.ScreenSize;
        var bottom = bottomIntendPercent * size.Y + (isBannerShown ? Math.Max(OrvaneTessel.Instance.GetBannerHeight(), 0) : 0);
        if (config.EnableMenu && !GlobalData.I.IsEventLevelActivated)
            bottom += Canvas.ScreenScale * weaponPanelHeight;

        Limits = edgeLimits = new Rect(new Vector2(leftIntendPercent * size.X, bottom), size * new Vector2(1 - rightIntendPercent, 1 - topIntendPercent));
        screenOfLimits = size;
    }

    /// <summary>
    /// Raises the limits' foot to keep the arrow as clear of the weapon strip, as it is drawn now, its chosen slot risen, as of a
    /// side button: the height set aside for the strip leaves a disc at the bottom edge all but sitting on the risen slot, and in
    /// an event level sets none aside.
    /// </summary>
    private void KeepAboveTheStrip()
    {
        var floor = commonOptions.PlayArea?.RaisedStripTop is { } top ? top + ClearOfButtons * Canvas.ScreenScale : 0;
        Limits = floor > edgeLimits.Min.Y && floor < edgeLimits.Max.Y ? edgeLimits with { Min = new(edgeLimits.Min.X, floor) } : edgeLimits;
    }

    public void OnBannerVisibilityChange(bool visible)
    {
        isBannerShown = visible;
        waitTween?.Kill();
        waitTween = new Sequence().Then(CalcScreenLimits).Wait(LimitsRefreshSeconds).Loops(Tween.Forever).Unscaled().Targeting(this);
    }

    /// <summary>Makes a tween the one animation of the indicator, ending the one before.</summary>
    protected void Animate(Tween? tween)
    {
        animationTween?.Kill();
        animationTween = tween;
    }

    protected override void OnUpdate()
    {
        if (!isPrepared || !OrvaneTessel.Instance.IsInitialized)
            return;

        // The window can be resized, and the SDK may not have been ready when the view was prepared.
        if (screenOfLimits != App.ScreenSize)
            CalcScreenLimits();

        KeepAboveTheStrip();
        if (Target.Exists())
            Follow(Target);
        else
            Hide();
    }

    protected virtual void RotateIndicator(Vector2 offset, bool indicatorIsOffscreen)
    {
        previousZAngle = Scalar.Lerp(previousZAngle, MathF.Atan2(offset.Y, offset.X) * Scalar.ToDegrees, smoothingProgress);
        outerRingTrans.Angles = new Vector3(0, 0, previousZAngle);
    }

    private void Follow(Node target)
    {
        var view = commonOptions.MainCamera.View;
        var projected = view.WorldToScreen(target.Position + new Vector3(0, 0, targetZOffset));
        var point = projected.Z < 0 ? -projected.XY() : projected.XY();
        var goal = Vector2.Min(Vector2.Max(point, Limits.Min), Limits.Max);
        var isOffscreen = goal != point;

        // A small target under a side button counts as out of view. The arrow stops at the edge clear of the buttons.
        if (commonOptions.PlayArea is { } area && (isOffscreen || area.Clearance(goal, 0) != 0))
        {
            isOffscreen |= hidesUnderButtons;
            goal = ClearOfColumns(area, goal, moving: true);
        }
        else
        {
            roundSide = 0;
        }

        if (needToHide && !isOffscreen)
        {
            Hide();
            return;
        }

        if (needToHide)
            Show();

        var soldier = commonOptions.PlayerView.Node.Position;
        if (isOffscreen)
            goal = OutOfTheWay(goal, point, view.WorldToScreen(soldier + new Vector3(0, SoldierMiddle, 0)).XY());

        smoothingProgress += Time.Delta * smoothingSpeed;
        RotateIndicator(point - view.WorldToScreen(soldier).XY(), isOffscreen);
        var place = resting = Vector2.Lerp(resting, goal, Math.Clamp(smoothingProgress, 0, 1));
        var middle = isOffscreen ? view.WorldToScreen(soldier + new Vector3(0, SoldierMiddle, 0)).XY() : (Vector2?)null;
        var clearBy = KeepClear(place, middle, out var half, out var order);
        var step = ClearingGlide * Canvas.ScreenScale * Time.Delta;
        var still = clearBy - shownClearBy;
        shownClearBy = clearsAtOnce || still.LengthSquared() <= step * step ? clearBy : shownClearBy + still * (step / still.Length());
        var at = place + shownClearBy;
        if (at != place + clearBy && UnderTheHud(new ScreenRect(at - half, at + half)))
            (shownClearBy, at) = (clearBy, place + clearBy);
        clearsAtOnce = false;
        UiSystem.Current.Hang(new ScreenRect(at - half, at + half), order);
        indicator.Position = new Vector3(at, 0);
    }

    /// <summary>Whether the HUD covers any of <paramref name="spot"/>: an arrow on its way does not glide under it, but steps clear at once.</summary>
    private bool UnderTheHud(ScreenRect spot)
    {
        hudCover.Clear();
        UiSystem.Current.HudCover?.AddCover(hudCover);
        for (var i = 0; i < hudCover.Count; i++)
        {
            if (spot.Overlap(hudCover[i]) > 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// How far an arrow that would stand at <paramref name="place"/> moves to keep clear of the HUD and of the other signs, as a
    /// sign in the world does: along the edge it stands at, so that it stays there, and within the limits. On its way from one
    /// place to the next it would otherwise pass under the side buttons, and two arrows pointing the same way would lie on each
    /// other. It stays off the soldier when <paramref name="soldier"/>, the middle of him, is given.
    /// </summary>
    private Vector2 KeepClear(Vector2 place, Vector2? soldier, out Vector2 half, out int order)
    {
        half = indicator.Rect.Size / 2 * OriginalScale.AsVector2() * Canvas.ScreenScale;
        var bounds = new ScreenRect(Limits.Min - half, Limits.Max + half);
        var (atSide, atEnd) = (place.X <= Limits.Min.X || place.X >= Limits.Max.X, place.Y <= Limits.Min.Y || place.Y >= Limits.Max.Y);
        var along = atSide == atEnd ? Vector2.One : atSide ? new Vector2(0, 1) : new Vector2(1, 0);

        // The square inside the soldier's ring, less the arrow's reach: an arrow set on the ring is clear of it.
        ScreenRect? keptOff = null;
        if (soldier is { } figure)
        {
            var reach = new Vector2(MathF.Max(ClearOfSoldier * Canvas.ScreenScale / MathF.Sqrt(2) - half.X, 0));
            keptOff = new ScreenRect(figure - reach, figure + reach);
        }

        order = HangingOrder + ClearanceRank * OrdersPerRank + OrdersPerRank - 1 - madeAs % OrdersPerRank;
        keptClearBy = HudClearance.OnScreen(new ScreenRect(place - half, place + half), order, bounds, along, keptOff, keptClearBy, hangs: false);
        return keptClearBy;
    }

    /// <summary>
    /// Where an arrow goes instead of over the soldier, who stands near a side when the shot leans: up or down its edge, out of
    /// his way, towards its target if there is room that way.
    /// </summary>
    private Vector2 OutOfTheWay(Vector2 goal, Vector2 target, Vector2 soldier)
    {
        var room = ClearOfSoldier * Canvas.ScreenScale;
        var sideways = goal.X - soldier.X;
        if (Vector2.DistanceSquared(goal, soldier) >= room * room)
            return goal;

        var rise = MathF.Sqrt(room * room - sideways * sideways);
        var (towards, away) = target.Y >= soldier.Y ? (soldier.Y + rise, soldier.Y - rise) : (soldier.Y - rise, soldier.Y + rise);
        var y = towards >= Limits.Min.Y && towards <= Limits.Max.Y ? towards : away;
        var moved = new Vector2(goal.X, Math.Clamp(y, Limits.Min.Y, Limits.Max.Y));
        return commonOptions.PlayArea is { } area ? ClearOfColumns(area, moved) : moved;
    }

    /// <summary>
    /// Where an arrow goes instead of under a side column: along the side edge past one end of the column, so that it stays at the
    /// edge and off the world; for a goal farther in, towards the place beside the column level with it, where it stands once the
    /// goal is clear of the column's inner side; and beside the column wherever neither end lies within the limits. It keeps to the
    /// end it stands at until the way to its target is well past the column's middle, and then goes round the column to the other
    /// end, in beside it, along its inner side and out again, rather than leap the column's length in one frame. Only the arrow's
    /// own goal moves it round: <paramref name="moving"/> is false for a place asked after that, which takes the end nearer to it.
    /// </summary>
    private Vector2 ClearOfColumns(PlayArea area, Vector2 goal, bool moving = false)
    {
        var side = roundSide;
        if (moving)
            roundSide = 0;
        if (area.Clearance(goal, ClearOfButtons) == 0)
            return goal;

        var beside = area.KeptClear(goal, ClearOfButtons);
        if (area.ColumnRows(goal, ClearOfButtons) is not var (below, above))
            return beside;

        var edge = beside.X > goal.X ? Limits.Min.X : Limits.Max.X;
        var (foot, head) = (below >= Limits.Min.Y, above <= Limits.Max.Y);
        var (bottom, top) = (foot ? below : Limits.Min.Y, head ? above : Limits.Max.Y);
        var (inward, height) = (beside.X - edge, top - bottom);
        if (height <= 0 || inward == 0 || MathF.Sign(inward) != MathF.Sign(beside.X - goal.X))
            return beside;

        // How far round the column the place beside it level with the goal lies, and how far out towards the edge the goal is.
        var run = MathF.Abs(inward);
        var length = (foot ? run : 0) + height + (head ? run : 0);
        var level = ((foot ? run : 0) + Math.Clamp(goal.Y - bottom, 0, height)) / length;
        var outward = Math.Clamp((beside.X - goal.X) / inward, 0, 1);

        // The end that the arrow makes for: the nearer one, or, while the way is not well past the middle, the one it stands at
        // already; with only one end within the limits, that one, and with none, the place beside the column.
        var up = Math.Clamp((goal.Y - bottom) / height, 0, 1);
        var known = moving && side == MathF.Sign(inward);
        var toHead = !foot || (head && (known && MathF.Abs(up - 0.5f) < EndsKeptPastTheMiddle ? roundTo == 1 : up > 0.5f));
        var end = !(foot || head) ? level : toHead ? 1f : 0f;
        var at = end;
        if (moving)
        {
            var step = ColumnGlide * Canvas.ScreenScale * Time.Delta / length;
            at = roundAt = known ? roundAt + Math.Clamp(end - roundAt, -step, step) : end;
            (roundSide, roundTo) = (MathF.Sign(inward), end);
        }

        return RoundTheColumn(edge, inward, bottom, top, foot, head, level + (at - level) * outward);
    }

    /// <summary>
    /// The place the share <paramref name="round"/> of the way round a column from its foot to its head: from the side edge at
    /// <paramref name="edge"/>, <paramref name="inward"/> pixels in along the row below it, up its inner side from <paramref name="bottom"/>
    /// to <paramref name="top"/> and out again along the row above it, leaving out a row beyond the limits.
    /// </summary>
    private static Vector2 RoundTheColumn(float edge, float inward, float bottom, float top, bool foot, bool head, float round)
    {
        var (run, height) = (MathF.Abs(inward), top - bottom);
        var way = round * ((foot ? run : 0) + height + (head ? run : 0));
        if (foot)
        {
            if (way < run)
                return new(edge + inward * way / run, bottom);

            way -= run;
        }

        return way <= height ? new(edge + inward, bottom + way) : new(edge + inward * (1 - (way - height) / run), top);
    }
}

/// <summary>Prepares its indicator, with no target yet.</summary>
public abstract class BaseOffscreenIndicatorMediator<TView> : BaseMediator<TView>
    where TView : BaseOffscreenIndicatorView
{
    protected override void OnRegister() => View.Prepare();

    protected override void OnRemove() => View.Remove();
}
