namespace Quorvex.Game.Player.Look;

/// <summary>
/// The point that the soldier's shot follows: the soldier, leant sideways and up or down the screen far enough that the pads, the
/// camp and the enemies coming at him do not lie under the HUD's side columns, its top bar or its weapon strip. Where the shot
/// should lean is worked out again only while the soldier walks, when a fight begins or is won, when the guide takes another
/// target and when a lesson's text comes or goes over the weapon strip, so that soon after he stops the view, and every panel
/// that stands in the world, keeps still; in a fight also when a boss or the enemy nearest him comes under the HUD, or a boss
/// comes close off the screen; and at sea every little while, as the boats circle the ship.
/// </summary>
/// <remarks>
/// Sideways, each thing in view allows the shot a range of leans that leaves it clear of the columns. They are taken in turn, most
/// wanted first: the soldier's own room, his next goal, in a fight a boss and the enemy nearest him, then what he fights for
/// and what he has built. A thing whose range has nothing in common with those already taken is left for the shot to stand
/// back for, and is not allowed to push them under. In a fight a turn to another lean waits until it has been asked for a
/// little while, unless a boss asks for it, so that the shot does not swing back and forth; and it comes in from standing back for
/// things on both sides only once that too has been asked for a little while, so that it does not zoom in and out.
/// </remarks>
public sealed class ShotFramingView : BaseView
{
    /// <summary>In world units, so that the soldier never drifts far from the middle of the shot.</summary>
    private const float MaxLean = 3;

    /// <summary>
    /// In world units: how far the shot may lean to bring the soldier's next goal out from under a column, where his own room
    /// allows it.
    /// </summary>
    private const float MaxGoalLean = 4.5f;

    /// <summary>In world units along the ground, up or down the screen; less than sideways, since the screen is tall.</summary>
    private const float MaxRise = 2.5f;

    /// <summary>
    /// In world units along the ground: how far the shot may look up or down the screen to bring the soldier's next goal out from
    /// under the top bar or the weapon strip, where his own room allows it; farther than for the rest, so that the shot need not
    /// stand back for a goal straight ahead of him.
    /// </summary>
    private const float MaxGoalRise = 4;

    /// <summary>Canvas units between a framed thing's centre and the column beside it.</summary>
    private const float Margin = 110;

    /// <summary>Canvas units between the centre of the soldier's next goal and the column beside it, which leave a whole pad in sight.</summary>
    private const float GoalMargin = 150;

    /// <summary>Canvas units between the camp's centre and the column beside it, which leave the whole camp in sight.</summary>
    private const float CampMargin = 200;

    /// <summary>Canvas units between the soldier's centre and the columns, which keep all of him in sight however far the shot leans.</summary>
    private const float SoldierMargin = 110;

    /// <summary>
    /// Canvas units between the soldier's centre and the columns while a goal leads the shot: a little more than his half-width,
    /// which lets the shot lean farther towards the goal and still shows all of him.
    /// </summary>
    private const float LedSoldierMargin = 50;

    /// <summary>How much farther back the shot may stand when things on both sides of the soldier lie under the columns.</summary>
    private const float MaxPullBack = 1.2f;

    /// <summary>
    /// How much farther back the shot may stand to show the soldier's next goal beside him, when no lean can: at this the soldier is
    /// still four fifths of his size. A goal that even this leaves under the HUD, far off to one side, is left to the guide that
    /// runs out to it from his feet, and comes in as he walks.
    /// </summary>
    private const float MaxGoalPullBack = 1.25f;

    /// <summary>The steps in which the shot tries standing farther back for the goal, from the nearest.</summary>
    private const float PullBackStep = 0.05f;

    /// <summary>
    /// World units within which the soldier is at the camp in a fight, and busy with it whatever else waits: the camp is large, and
    /// at a little farther than this it would come under a column beside him.
    /// </summary>
    private const float AtCamp = 9;

    /// <summary>
    /// World units within which the soldier is busy with the camp while no fight is on: a state opens with him beside the flag of
    /// the state won before it, a little over ten units south of the camp he must defend, and until the fight begins nothing
    /// else there asks more of the shot.
    /// </summary>
    private const float AtCampBeforeTheFight = 12;

    private const float LeanSeconds = 0.35f;

    /// <summary>
    /// Seconds in which the rise comes back after looking up or down the screen past a column's end for a close boss: several
    /// units of it taken back as fast as it went out, once the lean alone brings him clear, would read as a lurch.
    /// </summary>
    private const float RiseBackSeconds = 1.5f;

    /// <summary>
    /// Seconds in which the shot glides from the fight's framing to what comes after it once the fight is won: the lean, the rise
    /// and the stand-back a boss asked for may all let go at once then, and taken at the fight's pace they would throw the view
    /// across to the camp.
    /// </summary>
    private const float WonSeconds = 1.2f;

    /// <summary>
    /// World units along the ground a second, at most, by which the rise comes back after a close boss, or over from one end of a
    /// column to the other for him: the farther it went out for him, the faster <see cref="RiseBackSeconds"/> alone would bring it
    /// back, and from far out that too reads as a lurch. Coming over, he is under the column all the while, so it is as fast as
    /// still reads as a glide: a little under <see cref="MaxRise"/> in 0.3 s.
    /// </summary>
    private const float RiseBackSpeed = 8;

    /// <summary>
    /// World units by which another boss must be nearer the soldier or the camp than the one the shot is led by before it leads
    /// instead: two bosses walking in side by side would otherwise swap from one framing to the next.
    /// </summary>
    private const float BossLeadSpan = 3;

    /// <summary>
    /// Seconds for which, in a fight, a turn of the lean by more than <see cref="TurnSpan"/> must go on being asked for before the
    /// shot takes it, unless a boss asks for it: an enemy on the edge of the screen, or the nearest changing as the soldier steps
    /// about, would otherwise swing the shot from side to side several times a second.
    /// </summary>
    private const float HoldSeconds = 0.5f;

    /// <summary>
    /// Seconds for which, in a fight, the shot must be asked to stand less far back for things on both sides of the soldier before
    /// it comes in: as he walks among the enemies, one of them comes out from under a column and goes back under it from one frame
    /// to the next, and the shot would otherwise zoom in and out several times a second. Standing farther back is taken at once.
    /// </summary>
    private const float ComeInSeconds = 0.5f;

    /// <summary>World units: a change of lean smaller than this is a correction, taken at once, not a turn to another side.</summary>
    private const float TurnSpan = 1;

    /// <summary>
    /// World units by which, in a fight, the lean worked out may move off the one the shot holds before the shot follows it, where
    /// the one it holds still keeps everything weighed clear.
    /// </summary>
    private const float DeadBand = 2 * TurnSpan;

    /// <summary>
    /// Seconds at least between two framings for an enemy that has come under the HUD while the soldier stands still: enemies
    /// move all through a fight, and the shot glides after them rather than twitching with each step.
    /// </summary>
    private const float RefitSeconds = 0.5f;

    /// <summary>
    /// World units from the camp or the soldier within which a boss off the screen is about to fall on them, and asks to be brought
    /// in as one under the HUD does: a little more than the screen shows beside him.
    /// </summary>
    private const float Close = 12;

    /// <summary>
    /// Canvas units clear of the side columns and the screen's edges to which a close boss is brought, by the lean or by standing
    /// back: enough that most of him shows.
    /// </summary>
    private const float BossInset = 40;

    /// <summary>
    /// Canvas units clear of a column to which a close boss's middle is brought where all of him cannot be: the shot's own lag, its
    /// shake and his walk would otherwise carry a middle brought exactly to the edge back under it as often as not.
    /// </summary>
    private const float BossSlack = 16;

    /// <summary>
    /// Seconds of a boss's walk, relative to the soldier, by which a look past a column's end leads him: about as long as the
    /// shot takes to be framed again once he is back under it and to glide there.
    /// </summary>
    private const float WalkLeadSeconds = 0.5f;

    private const float Hidden = 0.01f;

    /// <summary>In world units: the farthest that the shot moves its lean off the one it chose to bring a pad out from under the HUD.</summary>
    private const float MaxSlide = 2;

    /// <summary>The steps in which the shot tries moving its lean, from the nearest.</summary>
    private const float SlideStep = 0.25f;

    /// <summary>
    /// In world units along the ground: the farthest that the shot moves its look up or down the screen off the one it chose to bring
    /// a pad out from under the weapon strip or the top bar; less than sideways, since the screen is tall.
    /// </summary>
    private const float MaxSlideRise = 1.5f;

    /// <summary>The steps in which the shot tries moving its look up or down the screen.</summary>
    private const float SlideRiseStep = 0.5f;

    /// <summary>
    /// World units from the soldier within which a pad is one he is about to step on: one of them left under the HUD weighs more
    /// than any number of those farther off, which he sees again as he walks towards them.
    /// </summary>
    private const float NearPad = 8;

    /// <summary>How many pads farther off one pad near the soldier outweighs.</summary>
    private const int NearPadWeight = 64;

    /// <summary>
    /// The moves of the lean and the look that the shot tries to bring a pad out from under the HUD, the nearest first, so that the
    /// first that does as well as any is the least change.
    /// </summary>
    private static readonly (float Lean, float Rise)[] Slides = SlidesNearestFirst();

    /// <summary>In world units: how far a tower point's build pad reaches from its middle on the ground.</summary>
    private const float BuildPadReach = 1.6f;

    /// <summary>In world units: how far the ring of the camp's upgrade pad reaches from its middle on the ground.</summary>
    private const float UpgradePadReach = 1.43f;

    /// <summary>In world units: how far the ring of a built tower's upgrade pad reaches from its middle on the ground.</summary>
    private const float TowerUpgradePadReach = 1.11f;

    /// <summary>
    /// How much farther back than it rests the deck shot may stand so that no pad on deck lies under the HUD, and the soldier's
    /// own shot while he walks aboard: the ship is longer than the stretch between the side columns, and from either end of it
    /// the pads at the other end would otherwise go under them. At this the soldier is still seven tenths of his size.
    /// </summary>
    private const float MaxDeckPullBack = 1.4f;

    /// <summary>How many points around a pad's rim are asked whether they lie under the HUD.</summary>
    private const int RimPoints = 16;

    /// <summary>The points round a pad's rim on a ring of one unit, worked out once: a walk asks for them on every step.</summary>
    private static readonly Vector3[] Rim = [.. Enumerable.Range(0, RimPoints)
        .Select(step => new Vector3(MathF.Cos(step * MathF.Tau / RimPoints), 0, MathF.Sin(step * MathF.Tau / RimPoints)))];

    /// <summary>Canvas units inside the screen's edge to which the deck shot brings a boat circling out past the bow or the stern.</summary>
    private const float BoatInset = 40;

    /// <summary>Less than this, in world units, is the soldier standing still.</summary>
    private const float Still = 0.001f;

    /// <summary>
    /// More than this, in world units, is the soldier's target leant somewhere else by the sea crossing, as when the deck shot
    /// takes over; less is the deck rocking under him.
    /// </summary>
    private const float Releant = 0.25f;

    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly LandmarksManager landmarks = null!;

    private float lean;
    private float goal;
    private float rise;
    private float goalRise;
    private float pullBack = 1;
    private float goalPullBack = 1;

    /// <summary>
    /// How far the lean and the look were last slid off the ones chosen to bring a pad out from under the HUD, and how far back the
    /// shot stood for it; none while they are not.
    /// </summary>
    private (float Lean, float Rise, float PullBack)? slidBy;
    private Vector3? restingOffset;
    private (Node? Ground, Vector3 Position)? lastPlace;
    private bool wasFighting;
    private bool wasWon;
    private Node? framedGuideTarget;
    private Vector3 framedAim;
    private (float Bottom, float Top)? framedBand;

    // Since when, and which way, a turn of the lean has been asked for without a break; none while it is not. While one is,
    // the shot is worked out on every frame, so that the turn is taken once it has held, or let go once it is no longer asked.
    private (float Since, float Last, int Way)? turnAsked;

    // Whether, when the shot was last worked out, a boss asked for a turn: the lean it held would have left the boss under the HUD.
    private bool bossLed;

    // How far back the shot stands, when it was last worked out, for a close boss that no lean could bring onto the screen; 1 for
    // none. While it does, the shot is worked out again as often as for an enemy under the HUD, so that it comes back in once the
    // boss is in sight without it.
    private float bossBack = 1;

    // How far up or down the screen the shot looks, when it was last worked out, to bring a close boss past the end of the side
    // column he stands under; none while it does not. It wins over what the rest ask of the rise.
    private float? bossRise;

    // The rise that a close boss asked for when the shot was last worked out: the way it looked then is kept while it still
    // reaches.
    private float? lastBossRise;

    // The look up or down the screen that the lean alone would let go of for the boss weighed first, with the view and the point
    // on which the lean was found to bring him clear: it is kept where nothing else asks for a rise and it still keeps him clear
    // on the lean the rest leave, since coming back to straight would carry him under the column on the way.
    private (float Rise, CameraView View, Vector3 Boss)? keptLook;

    // Whether the rise is one a close boss asked for, or still coming back from one.
    private bool riseFromBoss;

    // The boss weighed first, the nearest the soldier or the camp, when the shot was last worked out; none while none is.
    private Node? leadBoss;

    // How each boss of the fight walks relative to the soldier, followed on every frame.
    private readonly RelativeWalks bossWalks = new();

    // The leans that keep the bosses weighed so far in sight, which a farther one may narrow but not push aside; none before one.
    private (float Lowest, float Highest)? bossHeld;

    // Since when the shot has been gliding from a won fight's framing to what comes after it; none while it is not.
    private float? easingOutSince;

    // When the fight was won; none while one is on, or before the first.
    private float? wonAt;

    // How far back the shot stands in a fight for things on both sides of the soldier, and since when it has been asked without a
    // break to stand less far back; none while it is not. While it is, the shot is worked out on every frame, so that it comes in
    // once the ask has held, or stays out once it is no longer made.
    private float crampedBack = 1;
    private float? comeInAsked;

    // The leans that keep everything taken so far clear of the columns, how far up or down the screen something in view needs
    // the shot to move, and how far back it would have to stand to show what does not fit; kept between frames only to spare a
    // closure.
    private float lowest;
    private float highest;
    private float downwards;
    private float upwards;
    private float farthest;
    private bool cramped;

    // The leans allowed when the first thing that could not be brought clear was weighed, before the shot gave it all that was
    // left; none while everything fits. Any of them keeps clear what came before it, so the shot may hold its lean within them.
    private (float Lowest, float Highest)? yielded;

    // Whether a boss is being weighed, who is never given up for a held lean.
    private bool weighingBoss;

    /// <summary>
    /// The shot at sea, where it rests, what it keeps in sight on deck and the boats that attack the ship, while the ship's fight
    /// is on; none on land.
    /// </summary>
    private (VirtualCamera Shot, Vector3 Resting, IReadOnlyList<Node> Things, Node? Boats)? deck;

    /// <summary>
    /// The step of <see cref="DeckFraming"/> that the deck shot has stood back to since it took over: it stands back no less for the
    /// rest of the fight, so that the view does not ease in and out as the soldier walks from one end of the deck to the other.
    /// </summary>
    private float deckStep = 1;

    /// <summary>The pads on the ship waiting at the shore, which the soldier's shot keeps clear of the HUD as he walks aboard; none else.</summary>
    private IReadOnlyList<Node> boarding = [];

    /// <summary>What must be in sight once the shot leans: where each pad, the camp and the goal weighed in stand; reused.</summary>
    private readonly List<Vector3> padsInSight = [];

    /// <summary>Where each pad to step on that is weighed in stands, the camp's upgrade pad among them, and how far its disc reaches; reused.</summary>
    private readonly List<(Vector3 Centre, float Reach)> rimsInSight = [];

    /// <summary>
    /// Those of <see cref="rimsInSight"/>, in the same order, whose disc some slide tried from one standing back may bring under the
    /// HUD; reused.
    /// </summary>
    private readonly List<(Vector3 Centre, float Reach)> rimsNearTheHud = [];

    /// <summary>The enemies of the fight, the one that matters most first; reused.</summary>
    private readonly List<(float Rank, Node Enemy, bool Boss)> ranked = [];

    /// <summary>How many of <see cref="ranked"/>, from the first, have been weighed already as a boss or the nearest.</summary>
    private int watched;

    /// <summary>The boats afloat round the ship, the nearest the soldier first; reused.</summary>
    private readonly List<(float Distance, Node Boat)> boatsAfloat = [];

    /// <summary>How many of <see cref="boatsAfloat"/> the framing last worked out leaves off the screen.</summary>
    private int boatsLeftOut;

    /// <summary>Where the camp stands, once it has been weighed for the shot; none while it is not.</summary>
    private Vector3? campInSight;

    /// <summary>The soldier's own camera target, which the sea crossing leans in its turn.</summary>
    public required Node soldierTarget;

    /// <summary>The shot that follows this point, whose resting place the lean is reckoned from.</summary>
    public required VirtualCamera shot;

    /// <summary>The guide on the ground, whose target, while it shows one, is framed before anything else.</summary>
    public HintDirectionArrowView? guide;

    public float Lean => lean;

    /// <summary>The game time at which where the shot should lean was last worked out.</summary>
    public float FramedAt { get; private set; } = float.NegativeInfinity;

    /// <summary>How far north of the soldier the shot looks, in world units; negative for south.</summary>
    public float Rise => rise;

    /// <summary>How many times farther than its resting place the shot stands from the soldier.</summary>
    public float PullBack => pullBack;

    /// <summary>
    /// Called by the ship as its fight at sea begins: from then on the deck shot follows this point, the pads and zones on deck
    /// are kept clear of the columns, and the shot leans, as far as they allow, after the boats under <paramref name="boats"/>
    /// that circle out past the bow or the stern; none goes back to the soldier's own shot.
    /// </summary>
    public void FrameDeck(VirtualCamera? deckShot, IReadOnlyList<Node>? things = null, Node? boats = null)
    {
        if (deck is { } old && old.Shot != deckShot)
            old.Shot.FollowOffset = old.Resting;

        deck = deckShot is null ? null
            : (deckShot, deck?.Shot == deckShot ? deck.Value.Resting : deckShot.FollowOffset, things ?? [], boats);
        (deckStep, boarding, lastPlace) = (1, [], null);
    }

    /// <summary>
    /// Called by the ship as it opens for boarding at the shore: until the deck shot takes over, or <paramref name="things"/> is
    /// none, the soldier's own shot keeps these pads on deck clear of the HUD too, as it does the boarding pad, while he walks up
    /// to it and aboard.
    /// </summary>
    public void FrameBoarding(IReadOnlyList<Node>? things)
    {
        boarding = things ?? [];
        lastPlace = null;
    }

    protected override void OnLateUpdate()
    {
        var fighting = statesManager.CurrentEnemyState is { AttackingEnemies.ChildCount: > 0 };
        var won = !fighting && FightWon;
        restingOffset ??= shot.FollowOffset;
        FollowBosses(fighting);
        wonAt = won ? wonAt ?? Time.Now : null;
        // A guide that points somewhere new while the soldier stands still, as it does when a level opens, must be framed then too.
        var guideTarget = guide is { Node.IsLive: true } ? guide.Target : null;
        var aim = soldierTarget.Position - commonOptions.PlayerView.Node.Position;

        // So must a lesson's text that comes up over the weapon strip after the guide has turned to what it points at.
        var band = commonOptions.PlayArea?.Band(0);
        if (Walked() || fighting && !wasFighting || won && !wasWon || guideTarget != framedGuideTarget || band != framedBand
            || Vector3.Distance(aim, framedAim) > Releant || fighting && (turnAsked is not null || comeInAsked is not null)
            || BoatsAfloat && Time.Now - FramedAt > RefitSeconds
            || fighting && WatchedEnemyCovered() is var covered
                && (covered == Cover.Boss || Time.Now - FramedAt > RefitSeconds && (bossBack > 1 || covered == Cover.Nearest)))
        {
            // What comes next, as the guide turning to it, may be framed a moment after the win, once the shot has settled from the
            // framing that came with it: that glides too.
            easingOutSince = won ? easingOutSince ?? (Time.Now - wonAt < WonSeconds ? Time.Now : null) : null;
            var framed = GoalFraming(fighting);
            lastBossRise = bossRise;
            riseFromBoss |= bossRise is not null;
            // In a fight the stand-back is what things on both sides ask for, held, or what a close boss does, whichever is farther.
            var back = fighting && commonOptions.PlayArea is not null ? MathF.Max(Cramped(CrampedBack, wasFighting), bossBack) : framed.PullBack;
            var held = fighting && wasFighting && !bossLed;
            (goal, goalRise, goalPullBack) = (Steady(Kept(framed.Lean, held), held), framed.Rise, back);
            (framedAim, framedBand, FramedAt) = (aim, band, Time.Now);
        }

        (wasFighting, wasWon, framedGuideTarget) = (fighting, won, guideTarget);
        // Only for a while after the win: once the soldier walks on to what comes next, the shot keeps up with him as ever, and
        // it comes back to its own pace over as long again, so that it does not lurch into that either.
        var easingOut = easingOutSince is { } since && Time.Now - since < 2 * WonSeconds;
        var glide = easingOut ? Scalar.Lerp(WonSeconds, LeanSeconds, MathF.Max(0, (Time.Now - easingOutSince!.Value) / WonSeconds - 1)) : LeanSeconds;
        var share = 1 - MathF.Exp(-3 * Time.Delta / glide);
        // Less of it for him, or over to the other way, counts as coming back too, as far as looking straight at the soldier.
        var comingBack = (riseFromBoss || fighting) && (MathF.Abs(goalRise) < MathF.Abs(rise) || goalRise * rise < 0);
        // While a boss still asks for a rise it is taken at the shot's own pace, bounded as ever: he walks along the column, and
        // the end nearer him may change as he does.
        // So is it while it carries a boss back out from under a column on the way, as where a nearer boss no longer holds it out
        // for one farther off whom straight shows clear: eased the rest of the way, it would leave him there for long.
        var riseShare = comingBack && bossRise is null && !BossUnderAColumn() ? 1 - MathF.Exp(-3 * Time.Delta / RiseBackSeconds) : share;
        var risen = Scalar.Lerp(rise, goalRise, riseShare);
        if (comingBack || fighting)
            risen = rise + Math.Clamp(risen - rise, -RiseBackSpeed * Time.Delta, RiseBackSpeed * Time.Delta);
        (lean, rise, pullBack) = (Scalar.Lerp(lean, goal, share), risen, Scalar.Lerp(pullBack, goalPullBack, share));
        riseFromBoss &= bossRise is not null || MathF.Abs(rise - goalRise) > Still;
        if (!easingOut || MathF.Abs(lean - goal) + MathF.Abs(rise - goalRise) + MathF.Abs(pullBack - goalPullBack) <= Still)
            easingOutSince = null;
        Node.Position = soldierTarget.Position + new Vector3(lean, 0, rise);
        shot.FollowOffset = restingOffset.Value * pullBack;
        if (deck is { } onDeck)
            onDeck.Shot.FollowOffset = onDeck.Resting * pullBack;
    }

    /// <summary>Whether a boss of the fight stands under a side column where the camera now shows him.</summary>
    private bool BossUnderAColumn()
    {
        if (commonOptions.PlayArea is not { } area || statesManager.CurrentEnemyState is not { } fight)
            return false;

        var (enemies, size) = (fight.AttackingEnemies.Children, App.ScreenSize);
        for (var i = 0; i < enemies.Count; i++)
        {
            if (Fighting(enemies[i]) is not { IsBoss: true })
                continue;

            var at = commonOptions.MainCamera.WorldToScreen(enemies[i].Position);
            if (at.Z > 0 && at.X >= 0 && at.X <= size.X && at.Y >= 0 && at.Y <= size.Y && area.Clearance(at.XY(), 0) != 0)
                return true;
        }

        return false;
    }

    /// <summary>Samples where each boss of the fight stands relative to the soldier, for how he walks across the screen.</summary>
    private void FollowBosses(bool fighting)
    {
        if (fighting && statesManager.CurrentEnemyState is { } fight)
        {
            var (enemies, soldier) = (fight.AttackingEnemies.Children, commonOptions.PlayerView.Node.Position);
            for (var i = 0; i < enemies.Count; i++)
            {
                if (Fighting(enemies[i]) is { IsBoss: true })
                    bossWalks.Follow(enemies[i], enemies[i].Position - soldier, Time.Now);
            }
        }

        bossWalks.Forget(Time.Now);
    }

    /// <summary>
    /// In a fight that has been on since the last framing, the lean it holds while that still keeps everything weighed clear and
    /// lies within <see cref="DeadBand"/> of the one newly worked out: a lean held at the edge of what one enemy allows would
    /// otherwise follow each step the soldier takes, to and fro as he dodges about; else the one newly worked out.
    /// </summary>
    private float Kept(float framed, bool held)
    {
        var (least, most) = yielded ?? (lowest, highest);
        return held && least <= most && goal >= least && goal <= most && MathF.Abs(framed - goal) <= DeadBand ? goal : framed;
    }

    /// <summary>
    /// The lean to take for one newly worked out: in a fight that has been on since the last framing, a turn of more than
    /// <see cref="TurnSpan"/> is held off until it has been asked for throughout <see cref="HoldSeconds"/>, the same way each
    /// time; a correction, a turn that a boss asks for, and each as a fight begins or ends, is taken at once.
    /// </summary>
    private float Steady(float framed, bool held)
    {
        var (change, now) = (framed - goal, Time.Now);
        var way = MathF.Abs(change) > TurnSpan ? MathF.Sign(change) : 0;
        if (held && way != 0)
        {
            // Asked for again the same way soon enough after the last time, the turn goes on being asked for; else it starts over.
            turnAsked = turnAsked is { } asked && asked.Way == way && now - asked.Last <= 2 * RefitSeconds ? (asked.Since, now, way) : (now, now, way);
            if (now - turnAsked.Value.Since < HoldSeconds)
                return goal;
        }

        turnAsked = null;
        return framed;
    }

    /// <summary>
    /// The stand-back to take, in a fight, for things on both sides of the soldier newly worked out: farther is taken at once, and
    /// nearer only once it has been asked for throughout <see cref="ComeInSeconds"/>; each as a fight begins is taken at once.
    /// </summary>
    private float Cramped(float asked, bool held)
    {
        if (held && asked < crampedBack)
        {
            comeInAsked ??= Time.Now;
            if (Time.Now - comeInAsked.Value < ComeInSeconds)
                return crampedBack;
        }

        (crampedBack, comeInAsked) = (asked, null);
        return asked;
    }

    /// <summary>
    /// Whether the fight is won: a landmark's once its own flag may be taken, the one at sea once its last wave is beaten, and a
    /// state's or a generated level's once its flag may be taken. Between the waves, with none of them on, it is not, and the shot
    /// keeps what it watches for the next.
    /// </summary>
    private bool FightWon =>
        landmarks.CurrentLiberatedLandmark is LandmarkView liberated ? liberated.landmarkFlag.IsCapturingAllowed
        : statesManager.WaterLevelInProgress ? statesManager.WaterLevelWaves is { Total: > 0 } waves && waves.Done == waves.Total
        : statesManager.CurrentEnemyState is { Flag.IsCapturingAllowed: true };

    /// <summary>
    /// Whether a fight is on: a state's, a generated level's, a landmark's or the one at sea. Only in the calm before a fight may
    /// the camp ask for the shot from a little farther off.
    /// </summary>
    private bool FightOn => gameModel.IsLevelGoing || landmarks.IsLiberatingActive || statesManager.WaterLevelInProgress;

    /// <summary>
    /// Whether the soldier has moved since the last frame on the ground he stands on, so that a rocking deck is not a walk;
    /// coming into the world or being put on other ground counts as a walk.
    /// </summary>
    private bool Walked()
    {
        var soldier = commonOptions.PlayerView.Node;
        var place = (soldier.Parent, soldier.LocalPosition);
        var walked = lastPlace is not { } last || last.Ground != place.Parent || (place.LocalPosition - last.Position).Flat().Length() > Still;
        lastPlace = place;
        return walked;
    }

    /// <summary>
    /// None out of a level. At sea only the guide's target, the camp beside the soldier and the deck count.
    /// </summary>
    /// <remarks>
    /// Where no lean brings the soldier's next goal out from under the HUD, as on a long walk across to it, the shot stands back a
    /// step at a time until the goal is clear beside him, and with it, up to the farthest that the other things may ask, every pad
    /// in sight. Only while a goal leads and no fight is on: in a fight the enemies are weighed, trying each step for them would
    /// cost a frame, and the soldier walks all through it.
    /// </remarks>
    private (float Lean, float Rise, float PullBack) GoalFraming(bool fighting)
    {
        if (commonOptions.PlayArea is not { } area || statesManager.CurrentEnemyState is not { } state)
            return (0, 0, 1);

        var fight = commonOptions.IsWaterLevel ? null : state;
        var next = guide is { Node.IsLive: true, Target: { } target } ? target
            : fight is not null && !fighting ? AttackPad(statesManager.GetCurrentPlayerState()) : null;
        if (OnDeck || Boarding)
            return DeckFraming(area, next, fighting);

        var framing = Chosen(area, fight, next, fighting);
        if (fighting || next is null || !InWorld(next))
        {
            slidBy = null;
            return framing;
        }

        // The pads' discs, the camp's upgrade pad among them, may still reach under a column or a bar where their middles are
        // clear, or lie under them whole where the goal asked for all the room: the shot slides over, up or down the screen for
        // them, or stands a little farther back, where the goal stays clear and the camp too where it was.
        var slid = InSight(area, next.Position, framing).Goal ? Slid(area, next.Position, framing) : null;
        slidBy = slid is { } moved ? (moved.Lean - framing.Lean, moved.Rise - framing.Rise, moved.PullBack) : null;
        return slid ?? framing;
    }

    /// <summary>Whether the soldier plays in the deck shot, in the ship's fight at sea.</summary>
    private bool OnDeck => deck is { Shot.Node.IsActive: true };

    /// <summary>
    /// Whether the soldier plays in his own shot with the ship waiting at the shore for him: its deck is as long as at sea, and
    /// he sees it framed the same way as he walks up to it and aboard.
    /// </summary>
    private bool Boarding => deck is null && boarding.Count > 0;

    /// <summary>
    /// The framing on deck: as anywhere else from where the deck shot rests, or, where that leaves the disc of a pad on deck under
    /// the HUD, from the nearest step farther back that leaves none under it, up to <see cref="MaxDeckPullBack"/>; where even that
    /// does not, the step that leaves the fewest; on each step, while a goal leads, slid as on land to bring out a disc that still
    /// reaches under the HUD. Every pad on deck is within a few steps of the soldier wherever he stands, so none is let go of, as
    /// those far off on land are. So too while he walks aboard, with the ship's pads coming into sight. At sea the steps are tried
    /// from the farthest taken on this deck so far, so that the shot, once it has stood back for one end of the deck, stays there
    /// as he walks back to the other; and among the steps that leave the fewest pads under the HUD, the nearest that leaves the
    /// fewest boats off the screen is taken.
    /// </summary>
    private (float Lean, float Rise, float PullBack) DeckFraming(PlayArea area, Node? next, bool fighting)
    {
        var first = OnDeck ? deckStep : 1;
        var best = (Framing: (0f, 0f, 1f), Covered: (Pads: int.MaxValue, Boats: int.MaxValue), Step: first,
            SlidBy: ((float Lean, float Rise, float PullBack)?)null);
        for (var back = first; back <= MaxDeckPullBack + Still; back += PullBackStep)
        {
            // Leant for the shot as seen from this step, and standing back from there as far as the things weighed ask.
            var framing = GoalFraming(area, View(back), null, next, fighting, back);
            framing.PullBack = MathF.Min(MathF.Max(back, back * framing.PullBack), MaxDeckPullBack);
            // With the pads' middles clear of the HUD a disc beside the soldier may still reach under it: the shot slides for it
            // as on land, where that keeps the goal he walks to clear.
            (float Lean, float Rise, float PullBack)? slidHere = null;
            if (next is not null && InWorld(next) && InSight(area, next.Position, framing).Goal
                && Slid(area, next.Position, framing) is { } slid)
                (slidHere, framing) = ((slid.Lean - framing.Lean, slid.Rise - framing.Rise, slid.PullBack), slid);
            // Walking aboard, the boarding pad he walks to comes first: a step that leaves it under the HUD is worse than any that
            // leaves only pads on deck there.
            var covered = (Pads: Covered(area, framing), Boats: boatsLeftOut);
            if (Boarding && next is not null && InWorld(next) && !InSight(area, next.Position, framing).Goal)
                covered.Pads += rimsInSight.Count + 1;
            if (covered.Pads < best.Covered.Pads || covered.Pads == best.Covered.Pads && covered.Boats < best.Covered.Boats)
                best = (framing, covered, back, slidHere);
            if (covered == (0, 0))
                break;
        }

        if (OnDeck)
            deckStep = best.Step;
        // Kept for the next step as on land, so that the shot does not swing up and down the screen between two slides as he walks.
        slidBy = best.SlidBy;

        return best.Framing;
    }

    /// <summary>The lean, the rise and the standing back that the goal, the camp and the pads in sight ask for, in that order.</summary>
    private (float Lean, float Rise, float PullBack) Chosen(PlayArea area, IEnemyState? fight, Node? next, bool fighting)
    {
        var framing = GoalFraming(area, View(1), fight, next, fighting);
        if (fighting || next is null || !InWorld(next))
            return framing;

        // With the goal and the camp in sight already, the pads alone move the shot no farther back than they would ask for
        // themselves. The camp gives way to the goal when their leans conflict, so the shot stands back for it as far as for the
        // goal; where the two do not fit beside the soldier even then, the goal wins, on the nearest step that shows it.
        var inView = InSight(area, next.Position, framing);
        if (inView is { Goal: true, Camp: true, Pads: true })
            return framing;

        var goalMost = inView.Goal ? MaxPullBack : MaxGoalPullBack;
        var most = inView is { Goal: true, Camp: true } ? MaxPullBack : MaxGoalPullBack;
        (float Lean, float Rise, float PullBack)? goalOnly = null;

        // A goal that no step brings clear is left to the guide; then the nearest step that shows the camp and the pads around
        // the soldier, or else the camp, is taken, not one that leaves them under the HUD for the goal's sake. Where the goal
        // lies past the top or the foot of the screen on the far side of the soldier from the camp, he is led away from the camp,
        // and the pads that he walks past come before it.
        var aroundOnly = inView is { Camp: true, Pads: true } ? framing : ((float, float, float)?)null;
        var campOnly = inView.Camp ? framing : ((float, float, float)?)null;
        var padsOnly = inView.Pads ? framing : ((float, float, float)?)null;
        var led = !inView.Goal && AwayFromTheCamp(area, next.Position);
        for (var back = 1 + PullBackStep; back <= most + Still; back += PullBackStep)
        {
            // Standing back by this step alone, or farther still for what the step itself finds cramped.
            var farther = GoalFraming(area, View(back), fight, next, fighting, back);
            var asked = farther.PullBack;
            for (var extra = 0; extra < 2; extra++)
            {
                farther.PullBack = extra == 0 ? back : MathF.Min(asked * back, most);
                var clear = InSight(area, next.Position, farther);
                if (!clear.Goal && clear.Pads)
                    padsOnly ??= farther;

                if (!clear.Goal && clear.Camp)
                {
                    campOnly ??= farther;
                    if (clear.Pads)
                        aroundOnly ??= farther;
                }

                if (!clear.Goal || !clear.Pads && farther.PullBack < MaxPullBack)
                    continue;

                if (clear.Camp)
                    return farther;

                if (farther.PullBack <= goalMost + Still)
                    goalOnly ??= farther;
            }
        }

        return goalOnly ?? aroundOnly ?? (led ? padsOnly ?? campOnly : campOnly) ?? framing;
    }

    /// <summary>
    /// The shot nearest to <paramref name="framing"/> that keeps the goal clear of the HUD, and the camp and the pads' middles where
    /// <paramref name="framing"/> does, and leaves the fewest pads' discs under it, those near the soldier first, where that is
    /// fewer than <paramref name="framing"/> leaves; none where no shot does better. The lean is slid by steps of
    /// <see cref="SlideStep"/> up to <see cref="MaxSlide"/> either way and the look by steps of <see cref="SlideRiseStep"/> up to
    /// <see cref="MaxSlideRise"/>, first as the shot stands and then a step farther back at a time, up to <see cref="MaxPullBack"/>:
    /// the goal and the camp ask for more room than they need to be clear, and a pad beside them that the shot leaves under the HUD
    /// can often be had for some of that.
    /// </summary>
    private (float Lean, float Rise, float PullBack)? Slid(PlayArea area, Vector3 goal, (float Lean, float Rise, float PullBack) framing)
    {
        var fewest = Covered(area, framing, nearFirst: true);
        var had = InSight(area, goal, framing);

        // As the soldier walks on, the slide he last had is kept while it still fits and leaves no more pads under than none does,
        // so that the shot does not swing from one slide to another and back as pads come and go at the screen's edges with each
        // step.
        if (slidBy is { } last)
        {
            var kept = (framing.Lean + last.Lean, framing.Rise + last.Rise, MathF.Max(framing.PullBack, last.PullBack));
            var way = (MathF.Sign(last.Lean), MathF.Sign(last.Rise));
            if (Covered(area, kept, nearFirst: true, enough: fewest + 1) <= fewest && Fits(kept, way))
                return kept;
        }

        if (fewest == 0)
            return null;

        // Up to some six hundred shots are tried on each step of a walk: the count of each stops as soon as it is no better than the
        // best so far, before the goal and the camp are asked whether it keeps them clear.
        (float Lean, float Rise, float PullBack)? best = null;
        for (var back = framing.PullBack; back <= MathF.Max(framing.PullBack, MaxPullBack) + Still && fewest > 0; back += PullBackStep)
        {
            // Pads that no slide from this standing back brings near the HUD are left out of the counts, which come out the same.
            NearTheHud(area, (framing.Lean, framing.Rise, back));
            foreach (var (lean, rise) in Slides)
            {
                var moved = (Lean: framing.Lean + lean, Rise: framing.Rise + rise, PullBack: back);
                if (!WithinReach(moved))
                    continue;

                var covered = Covered(area, moved, nearFirst: true, enough: fewest, rimsNearTheHud);
                if (covered >= fewest)
                    continue;
                if (!Fits(moved, (MathF.Sign(lean), MathF.Sign(rise))))
                    continue;

                (best, fewest) = (moved, covered);
                if (fewest == 0)
                    break;
            }
        }

        return best;

        // A step farther the same way must still keep the goal and the camp clear, so that the shot does not bring either to the
        // very edge of its clear stretch, where the last of its glide would carry it over.
        bool Fits((float Lean, float Rise, float PullBack) moved, (int Lean, int Rise) way) =>
            WithinReach(moved) && Keeps(InSight(area, goal, moved), had.Pads)
            && Keeps(InSight(area, goal, (moved.Lean + way.Lean * SlideStep, moved.Rise + way.Rise * SlideStep, moved.PullBack)), false);

        static bool WithinReach((float Lean, float Rise, float PullBack) moved) =>
            MathF.Abs(moved.Lean) <= MaxGoalLean * moved.PullBack && MathF.Abs(moved.Rise) <= MaxGoalRise;

        bool Keeps((bool Goal, bool Camp, bool Pads) clear, bool pads) => clear.Goal && (!had.Camp || clear.Camp) && (!pads || clear.Pads);
    }

    private static (float Lean, float Rise)[] SlidesNearestFirst()
    {
        var slides = new List<(float Lean, float Rise)>();
        for (var lean = -MaxSlide; lean <= MaxSlide + Still; lean += SlideStep)
        {
            for (var rise = -MaxSlideRise; rise <= MaxSlideRise + Still; rise += SlideRiseStep)
                slides.Add((lean, rise));
        }

        return [.. slides.OrderBy(slide => slide.Lean * slide.Lean + slide.Rise * slide.Rise)];
    }

    /// <summary>
    /// How many of the pads to step on in sight, on the shot leant and stood back as <paramref name="framing"/> says, reach under the
    /// HUD anywhere on their rim that is on the screen, wherever it runs past the end of a column or the edge of a bar.
    /// </summary>
    /// <param name="nearFirst">Whether a pad near the soldier counts as <see cref="NearPadWeight"/> of those farther off.</param>
    /// <param name="enough">A count at which to stop counting, for a caller that needs only to know whether it is less.</param>
    /// <param name="rims">The pads to count, where not all of <see cref="rimsInSight"/>.</param>
    private int Covered(
        PlayArea area, (float Lean, float Rise, float PullBack) framing, bool nearFirst = false, int enough = int.MaxValue,
        List<(Vector3 Centre, float Reach)>? rims = null)
    {
        rims ??= rimsInSight;
        var view = View(framing.PullBack);
        var shift = new Vector3(framing.Lean, 0, framing.Rise);
        var soldier = commonOptions.PlayerView.Node.Position;
        var covered = 0;
        for (var i = 0; i < rims.Count && covered < enough; i++)
        {
            var (centre, reach) = rims[i];
            if (!OnScreen(view.WorldToScreen(centre - shift)))
                continue;

            var weight = nearFirst && (centre - soldier).Flat().Length() <= NearPad ? NearPadWeight : 1;

            for (var step = 0; step < RimPoints; step++)
            {
                var screen = view.WorldToScreen(centre + Rim[step] * reach - shift);
                if (OnScreen(screen) && (area.Clearance(screen.XY(), 0) != 0 || area.Rise(screen.XY(), 0) != 0))
                {
                    covered += weight;
                    break;
                }
            }
        }

        return covered;

        bool OnScreen(Vector3 screen) => screen.Z > 0 && screen.X > 0 && screen.X < view.Size.X && screen.Y > 0 && screen.Y < view.Size.Y;
    }

    /// <summary>
    /// Gathers into <see cref="rimsNearTheHud"/> the pads in sight whose disc may reach under the HUD on some slide of
    /// <paramref name="framing"/> by up to <see cref="MaxSlide"/> and <see cref="MaxSlideRise"/>. On the ground every such disc lies
    /// within a square around the pad, and on the screen within the box of that square's corners, all of them in front of the shot;
    /// a pad whose box the HUD clears is left out.
    /// </summary>
    private void NearTheHud(PlayArea area, (float Lean, float Rise, float PullBack) framing)
    {
        var view = View(framing.PullBack);
        var shift = new Vector3(framing.Lean, 0, framing.Rise);
        rimsNearTheHud.Clear();
        foreach (var rim in rimsInSight)
        {
            var (across, up) = (new Vector3(rim.Reach + MaxSlide, 0, 0), new Vector3(0, 0, rim.Reach + MaxSlideRise));
            var middle = rim.Centre - shift;
            var (a, b) = (view.WorldToScreen(middle - across - up), view.WorldToScreen(middle + across - up));
            var (c, d) = (view.WorldToScreen(middle - across + up), view.WorldToScreen(middle + across + up));
            var min = Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d));
            var max = Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d));
            if (min.Z <= 0 || !area.Clears(min.XY(), max.XY()))
                rimsNearTheHud.Add(rim);
        }
    }

    /// <summary>What the shot that the soldier plays in would see from where it rests, standing back by <paramref name="back"/>.</summary>
    private CameraView View(float back)
    {
        var active = OnDeck ? (deck!.Value.Shot, deck.Value.Resting) : (Shot: shot, Resting: restingOffset!.Value);
        return new CameraView(
            soldierTarget.Position + active.Resting * back, active.Shot.Node.Rotation, App.ScreenSize, active.Shot.FieldOfView, 1, 400);
    }

    /// <summary>
    /// Whether, on the shot leant and stood back as <paramref name="framing"/> says, the goal stands clear of the HUD, and whether the
    /// camp, where it has been weighed, and every pad weighed that is on the screen do too; none of them while the soldier himself
    /// does not. The margins shrink with the things as the shot stands back.
    /// </summary>
    private (bool Goal, bool Camp, bool Pads) InSight(PlayArea area, Vector3 goal, (float Lean, float Rise, float PullBack) framing)
    {
        var view = View(framing.PullBack);
        var shift = new Vector3(framing.Lean, 0, framing.Rise);
        bool Clear(Vector3 point, float margin)
        {
            var screen = view.WorldToScreen(point - shift);
            margin /= framing.PullBack;
            var (left, right) = ClearStretch(area, screen.Y, margin, view.Size.X);
            return screen.Z > 0 && screen.X >= left && screen.X <= right && area.Rise(screen.XY(), margin) == 0;
        }

        bool OnScreen(Vector3 point)
        {
            var screen = view.WorldToScreen(point - shift);
            return screen.X > 0 && screen.X < view.Size.X && screen.Y > 0 && screen.Y < view.Size.Y;
        }

        if (!Clear(commonOptions.PlayerView.Node.Position, LedSoldierMargin))
            return (false, false, false);

        var goalClear = Clear(goal, Margin);

        var camp = campInSight is not { } campAt || !OnScreen(campAt) || Clear(campAt, CampMargin);

        // Half a pad's margin: its middle clear of the HUD by that leaves none of it under.
        for (var i = 0; i < padsInSight.Count; i++)
        {
            if (OnScreen(padsInSight[i]) && !Clear(padsInSight[i], Margin / 2))
                return (goalClear, camp, false);
        }

        return (goalClear, camp, true);
    }

    private (float Lean, float Rise, float PullBack) GoalFraming(
        PlayArea area, CameraView view, IEnemyState? fight, Node? next, bool fighting, float back = 1)
    {
        // On deck the whole ship is what he defends, from its stern to its bow, and he stands at one end of it as often as not:
        // there, as where a goal leads, a little more than his half-width is room enough beside him.
        var margin = next is null && !OnDeck ? SoldierMargin : LedSoldierMargin;
        var room = Room(area, view, margin, back, next is null ? MaxRise : MaxGoalRise);
        (lowest, highest, downwards, upwards, farthest, cramped, bossLed, bossBack) = (-room.Leftwards, room.Rightwards, 0, 0, 1, false, false, 1);
        (yielded, boatsLeftOut) = (null, 0);
        (bossRise, bossHeld, keptLook) = (null, null, null);
        padsInSight.Clear();
        rimsInSight.Clear();
        campInSight = null;
        // Out of a fight no enemy is ranked, so that none of the last fight's is held on to once it is over.
        ranked.Clear();
        watched = 0;

        // What the guide leads to comes first, or else the pad that starts the next fight; then the camp while the soldier is
        // at it; then what is fought for, and what stands at home.
        var home = statesManager.GetCurrentPlayerState();
        var (led, goalWants, goalWay) = (false, 0f, 0);
        if (next is not null)
        {
            Weigh(next, area, view, GoalMargin, fading: false, MaxGoalLean * back, MaxGoalRise);
            led = lowest > 0 || highest < 0 || upwards > 0 || downwards > 0;
            goalWants = upwards - downwards;
            if (goalWants == 0)
                goalWay = Way(area, view, next.Position);
        }

        // In a fight a boss and the enemy nearest the soldier come next, ahead even of the camp beside him: they are what is
        // about to hit him or what he has to fight down.
        var watchingWaves = fight is not null && fighting && !led;
        if (watchingWaves)
            WeighWatched(fight!.AttackingEnemies.Children, area, view);

        var camp = commonOptions.CampBody;
        var atCamp = (camp.Position - commonOptions.PlayerView.Node.Position).Flat().Length()
            < (FightOn ? AtCamp : AtCampBeforeTheFight);
        if (atCamp)
            WeighCamp(area, view, MaxGoalLean * back);

        if (fight is null)
        {
            // The deck is small enough to show whole from wherever the soldier stands on it: its pads at the stern are not let go
            // of as he walks to the bow, as those of a state are as he walks away from them.
            if (deck is { } onDeck)
            {
                WeighAll(onDeck.Things, area, view, fading: false, most: MaxGoalLean * back);
                WeighDeckPads(onDeck.Things, area, view, atCamp, MaxGoalLean * back);
                WeighBoats(onDeck.Boats, view);
            }
            else
            {
                // Walking up to the ship and aboard, its pads come into sight beside the boarding pad, and are kept clear as it is;
                // and the shore he sets out from is the won state's, with the camp's own pads and the towers built there.
                WeighAll(boarding, area, view, fading: false, most: MaxGoalLean * back);
                WeighAll(home.TowerPoints, area, view);
                WeighAll(home.WinShowingObjects, area, view, onlyPoints: true);
            }
        }
        else
        {
            WeighFight(area, view, fight, home, watchingWaves);

            // The camp is among what stands at home, unless it has been weighed already, ahead of the fight's points.
            if (!atCamp)
                WeighCamp(area, view);
        }

        // Things above and below pull against each other, so that neither wins outright, except that the goal gets at least
        // what it asks for; where that, a range that fits with nothing taken before it, or the soldier's own room leaves
        // something under the HUD, the shot stands back to show it.
        var leanTo = lowest <= highest ? Math.Clamp(0, lowest, highest) : 0;
        // A look kept for the boss holds only where nothing else asks for a rise and it shows him clear on the lean the rest leave.
        if (bossRise is null && keptLook is { } kept && ClearOn(kept.View, kept.Boss - new Vector3(leanTo, 0, kept.Rise), area))
            bossRise = kept.Rise;
        // A goal past the top or the foot of the screen asks nothing itself; what lies on the way to it is where the soldier walks,
        // and wins over what he leaves behind him.
        var wantedRise = goalWants > 0 ? MathF.Max(goalWants, upwards - downwards)
            : goalWants < 0 ? MathF.Min(goalWants, upwards - downwards)
            : goalWay < 0 && downwards > 0 ? -downwards
            : goalWay > 0 && upwards > 0 ? upwards : bossRise ?? upwards - downwards;
        // A close boss's rise has been held within the soldier's own room already.
        var riseTo = bossRise ?? Math.Clamp(wantedRise, -room.Downwards, room.Upwards);
        cramped |= downwards > 0 && upwards > 0 || riseTo != wantedRise;
        return (leanTo, riseTo, MathF.Max(CrampedBack, bossBack));
    }

    /// <summary>How far back the shot last worked out would stand to show what does not fit beside the soldier; 1 where all of it does.</summary>
    private float CrampedBack => cramped ? Math.Clamp(farthest, 1, MaxPullBack) : 1;

    /// <summary>
    /// Which way up or down the screen a goal lies that is beyond the band between the top bar and the weapon strip: 1 above it,
    /// -1 below it or behind the shot, 0 within it.
    /// </summary>
    private static int Way(PlayArea area, CameraView view, Vector3 goal)
    {
        var screen = view.WorldToScreen(goal);
        var (bottom, top) = area.Band(0);
        return screen.Z <= 0 || screen.Y < bottom ? -1 : screen.Y > top ? 1 : 0;
    }

    /// <summary>
    /// Whether a goal lies past the top or the foot of the screen, and the camp up or down the screen the other way from the
    /// soldier.
    /// </summary>
    private bool AwayFromTheCamp(PlayArea area, Vector3 goal)
    {
        var view = View(1);
        var way = Way(area, view, goal);
        var camp = view.WorldToScreen(commonOptions.CampBody.Position);
        var soldier = view.WorldToScreen(commonOptions.PlayerView.Node.Position);
        return way != 0 && camp.Z > 0 && MathF.Sign(camp.Y - soldier.Y) == -way;
    }

    /// <param name="watchingWaves">
    /// In a fight while no goal leads the shot: the enemies are weighed only then, as in a crowd they are many and the soldier
    /// walks all through a fight.
    /// </param>
    private void WeighFight(PlayArea area, CameraView view, IEnemyState fight, IState home, bool watchingWaves)
    {
        if (watchingWaves)
        {
            // The rest of the enemies come before what is fought for, the nearer first.
            for (var i = watched; i < ranked.Count; i++)
                Weigh(ranked[i].Enemy, area, view, Margin);

            // However far off, the way the waves come in is where the soldier looks out for them.
            Weigh(fight.CurrentAttackPoint, area, view, Margin, fading: false);
        }

        WeighAll(fight.TowerPoints, area, view);

        WeighAll(home.TowerPoints, area, view);

        // A won state's points on the way out of it, which it shows only once it is home.
        WeighAll(home.WinShowingObjects, area, view, onlyPoints: true);
    }

    /// <param name="most">
    /// How far the shot may lean for the camp. Beside it the camp is what the soldier comes back to, and it is large: it asks for all
    /// the lean it needs, as a goal does, and where that cannot be had the shot stands back for it. Farther off, in a fight, it is
    /// only something at home, let go of as far things are: a full lean for it would take away what the soldier stands at.
    /// </param>
    private void WeighCamp(PlayArea area, CameraView view, float? most = null)
    {
        var camp = commonOptions.CampBody;
        if (most is { } lean)
            Weigh(camp, area, view, CampMargin, fading: false, lean);
        else
            Weigh(camp, area, view, CampMargin);
        if (InWorld(camp))
            campInSight = camp.Position;

        // The camp's upgrade pad lies south of it, and the soldier stands north of it on his way out to the fight: the shot may look
        // as far down the screen for it as for a goal, so that the pad is not left half under the weapon strip.
        var upgrade = commonOptions.PlayerCampView.upgradeTriggerTransform;
        Weigh(upgrade, area, view, Margin, mostRise: MaxGoalRise);
        if (InWorld(upgrade))
            rimsInSight.Add((upgrade.Position, UpgradePadReach));
    }

    /// <summary>
    /// On deck the upgrade pads of the towers built there are pads to step on as much as the empty points are, and so is the camp's
    /// own, which the soldier is never far from: their discs are asked after too, and the camp's pad is weighed wherever he stands.
    /// </summary>
    private void WeighDeckPads(IReadOnlyList<Node> things, PlayArea area, CameraView view, bool atCamp, float most)
    {
        for (var i = 0; i < things.Count; i++)
        {
            if (things[i].Get<BaseTowerPointView>() is { } point && InWorld(point.GetUpgradePointTransform()))
                rimsInSight.Add((point.GetUpgradePointTransform().Position, TowerUpgradePadReach));
        }

        if (atCamp)
            return;

        var upgrade = commonOptions.PlayerCampView.upgradeTriggerTransform;
        Weigh(upgrade, area, view, Margin, fading: false, most);
        if (InWorld(upgrade))
            rimsInSight.Add((upgrade.Position, UpgradePadReach));
    }

    /// <summary>Whether the ship's fight is on with boats on the water round it.</summary>
    private bool BoatsAfloat => OnDeck && deck!.Value.Boats is { ChildCount: > 0 };

    /// <summary>
    /// The boats circling the ship, the nearest the soldier first, each brought onto the screen where that leaves every pad on
    /// deck clear of the HUD and every nearer boat in sight: the deck shot shows the water on either beam, but little beyond the
    /// bow and the stern, and a boat going round there would otherwise be seen only by its arrow at the edge. One that no such
    /// lean brings in is counted as left out, for a step farther back to show it, and is framed again as it comes round.
    /// </summary>
    private void WeighBoats(Node? boats, CameraView view)
    {
        if (boats is null)
            return;

        var soldier = commonOptions.PlayerView.Node.Position;
        boatsAfloat.Clear();
        var children = boats.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (Fighting(children[i]) is not null)
                boatsAfloat.Add(((children[i].Position - soldier).Flat().LengthSquared(), children[i]));
        }

        boatsAfloat.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        var gap = BoatInset * Canvas.ScreenScale;
        foreach (var (_, boat) in boatsAfloat)
        {
            // Only sideways, and onto the screen, not clear of the columns: up and down it the deck shot already shows the water
            // well out from either beam, and a boat under a button is still seen coming in.
            var screen = view.WorldToScreen(boat.Position);
            var pixelsPerUnit = view.WorldToScreen(boat.Position + Vector3.UnitX).X - screen.X;
            if (screen.Z <= 0 || pixelsPerUnit <= 0)
                continue;

            // Leaning right by one unit moves the boat left on the screen by a unit's pixels.
            var (least, most) = ((screen.X - (view.Size.X - gap)) / pixelsPerUnit, (screen.X - gap) / pixelsPerUnit);
            if (least <= most && least <= highest && most >= lowest)
                (lowest, highest) = (MathF.Max(lowest, least), MathF.Min(highest, most));
            else
                boatsLeftOut++;
        }
    }

    /// <summary>The red pad on which the soldier starts the next fight, while it waits for him.</summary>
    private static Node? AttackPad(IState home)
    {
        if (home is PlayerStateView { AttackPoint: var point })
            return point;

        var objects = home.WinShowingObjects;
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i].Get<AttackPointView>() is not null)
                return objects[i];
        }

        return null;
    }

    /// <summary>
    /// How far the shot may lean each way, in world units, before the soldier himself would come under a column, the top bar or
    /// the weapon strip.
    /// </summary>
    /// <param name="back">How far back the shot stands: the farther, the farther it may lean and keep the soldier near the middle.</param>
    /// <param name="mostRise">How far up or down the screen the shot may look at most, in world units along the ground.</param>
    private (float Leftwards, float Rightwards, float Downwards, float Upwards) Room(
        PlayArea area, CameraView view, float margin, float back, float mostRise)
    {
        var soldier = commonOptions.PlayerView.Node.Position;
        var screen = view.WorldToScreen(soldier);
        var pixelsPerUnit = view.WorldToScreen(soldier + Vector3.UnitX).X - screen.X;
        var pixelsPerRow = view.WorldToScreen(soldier + Vector3.UnitZ).Y - screen.Y;
        if (screen.Z <= 0 || pixelsPerUnit <= 0 || pixelsPerRow <= 0)
            return (0, 0, 0, 0);

        var (left, right) = ClearStretch(area, screen.Y, margin, view.Size.X);
        var (bottom, top) = area.Band(margin);

        // Looking farther north brings the soldier down the screen. Sideways a room of less than none is a lean the other way,
        // for when the sea crossing has leant his target so far that he stands under a column.
        var most = MaxGoalLean * back;
        var (leftwards, rightwards) = (MathF.Min((right - screen.X) / pixelsPerUnit, most), MathF.Min((screen.X - left) / pixelsPerUnit, most));
        if (-leftwards > rightwards)
            (leftwards, rightwards) = (0, 0);

        return (leftwards, rightwards,
            Math.Clamp((top - screen.Y) / pixelsPerRow, 0, mostRise), Math.Clamp((screen.Y - bottom) / pixelsPerRow, 0, mostRise));
    }

    /// <summary>
    /// Ranks the fight's enemies, a boss first and then the nearer, and weighs a boss and the nearest of the rest: a boss, which
    /// the soldier has to fight down, is brought in as far as a goal is.
    /// </summary>
    private void WeighWatched(IReadOnlyList<Node> enemies, PlayArea area, CameraView view)
    {
        var (soldier, camp) = (commonOptions.PlayerView.Node.Position, commonOptions.CampBody.Position);
        for (var i = 0; i < enemies.Count; i++)
        {
            // One not in sight yet, or dead, is not what he must see: the nearest that is takes its place.
            if (Fighting(enemies[i]) is not { } enemy)
                continue;

            // Bosses come first, the nearest the soldier or the camp ahead, and the one that led the shot last time while it is
            // nearly so.
            var position = enemies[i].Position;
            var rank = enemy.IsBoss
                ? MathF.Min((position - soldier).Flat().Length(), (position - camp).Flat().Length()) - (enemies[i] == leadBoss ? BossLeadSpan : 0)
                : (position - soldier).Flat().LengthSquared();
            ranked.Add((rank, enemies[i], enemy.IsBoss));
        }

        ranked.Sort(static (a, b) => a.Boss != b.Boss ? b.Boss.CompareTo(a.Boss) : a.Rank.CompareTo(b.Rank));
        leadBoss = ranked.Count > 0 && ranked[0].Boss ? ranked[0].Enemy : null;
        for (watched = 0; watched < ranked.Count; watched++)
        {
            if (ranked[watched].Boss)
            {
                var before = (lowest, highest);
                weighingBoss = true;
                Weigh(ranked[watched].Enemy, area, view, Margin, fading: false, MaxGoalLean);
                weighingBoss = false;
                BringIn(ranked[watched].Enemy, area, view);
                bossLed |= Excludes(lowest, highest, goal) && !Excludes(before.lowest, before.highest, goal);
                if (lowest <= highest)
                    bossHeld = (lowest, highest);
                continue;
            }

            Weigh(ranked[watched].Enemy, area, view, Margin, most: MaxGoalLean);
            watched++;
            return;
        }
    }

    /// <summary>
    /// Brings a boss close to the soldier or the camp, but off the screen or under a side column, into sight: by the lean, where
    /// the leans still allowed reach that far, and else by leaning as far towards him as they allow and standing back for the rest,
    /// as far as the shot may for a goal.
    /// </summary>
    private void BringIn(Node bossNode, PlayArea area, CameraView view)
    {
        var (boss, walk) = (bossNode.Position, bossWalks.Northwards(bossNode));
        var (soldier, camp) = (commonOptions.PlayerView.Node.Position, commonOptions.CampBody.Position);
        if (lowest > highest)
            return;

        if (MathF.Min((boss - soldier).Flat().LengthSquared(), (boss - camp).Flat().LengthSquared()) >= Close * Close)
        {
            // Farther off, he is brought past the nearer end of the column he stands under; where that cannot be, and the shot as the
            // rest leave it would still show him under a column, he is brought out as a close one is, as far as the nearer stay in
            // sight: he walks in along it for long.
            LiftPast(boss, area, walk);
            if (bossRise is null && UnderAsFramed(boss, area))
                BringPast(bossNode, area, walk);
            return;
        }

        var screen = view.WorldToScreen(boss);
        var pixelsPerUnit = view.WorldToScreen(boss + Vector3.UnitX).X - screen.X;
        if (screen.Z <= 0 || pixelsPerUnit <= 0)
            return;

        var (size, inset) = (view.Size, BossInset * Canvas.ScreenScale);
        var (left, right) = ClearStretch(area, screen.Y, BossInset, size.X);
        var lean = screen.X > right ? highest : screen.X < left ? lowest : 0;
        var wanted = screen.X > right ? (screen.X - right) / pixelsPerUnit : screen.X < left ? (screen.X - left) / pixelsPerUnit : 0;
        var reached = wanted == 0 || (wanted > 0 ? wanted <= highest : wanted >= lowest);

        // What the lean leaves past the edge, sideways or up or down the screen, the shot stands back for; where even its farthest
        // would leave him under a column, he is left to come in as he closes.
        var x = reached ? size.X / 2 : screen.X - lean * pixelsPerUnit;
        var across = FromMiddle(x, size.X) / MathF.Max(1, x > size.X / 2 ? right - size.X / 2 : size.X / 2 - left);
        var along = FromMiddle(screen.Y, size.Y) / MathF.Max(1, size.Y / 2 - inset);
        var back = MathF.Max(across, along);
        if (back > MaxGoalPullBack)
        {
            BringPast(bossNode, area, walk);
            return;
        }

        if (!reached)
            (lowest, highest) = (lean, lean);
        else if (wanted > 0)
            lowest = MathF.Max(lowest, wanted);
        else if (wanted < 0)
            highest = MathF.Min(highest, wanted);

        bossBack = MathF.Max(bossBack, back);
    }

    /// <summary>
    /// World units along the ground past a column's end that a boss walking back towards it at <paramref name="speed"/> covers before
    /// the shot is next framed for him and has glided there: brought exactly past the end, he would walk back under it each time.
    /// </summary>
    private static float Lead(float speed) => MathF.Max(0, speed) * WalkLeadSeconds;

    /// <summary>
    /// Whether looking by <paramref name="shift"/> would carry under a side column a nearer boss, weighed before the one being
    /// brought past, whom the lean alone leaves clear of it on <paramref name="view"/>: a farther boss's look past a column's end
    /// must not take the nearer one's place.
    /// </summary>
    private bool PushesUnder(CameraView view, Vector3 shift, PlayArea area)
    {
        for (var i = 0; i < watched; i++)
        {
            if (!ranked[i].Boss)
                continue;

            var position = ranked[i].Enemy.Position;
            var (leant, looked) = (view.WorldToScreen(position - shift with { Z = 0 }), view.WorldToScreen(position - shift));
            if (leant.Z > 0 && leant.X >= 0 && leant.X <= view.Size.X && area.ColumnRows(leant.XY(), 0) is null
                && area.ColumnRows(looked.XY(), 0) is not null)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether a boss at a point, shifted by where the shot looks, stands on the screen of a view with all of him inside its edges
    /// and his middle clear of its side columns.
    /// </summary>
    private static bool ClearOn(CameraView view, Vector3 point, PlayArea area)
    {
        var (at, gap) = (view.WorldToScreen(point), BossInset * Canvas.ScreenScale);
        return at.Z > 0 && at.X >= gap && at.X <= view.Size.X - gap && at.Y >= gap && at.Y <= view.Size.Y - gap
            && area.ColumnRows(at.XY(), BossSlack) is null;
    }

    /// <summary>Whether a boss would stand under a side column on the shot leant as the things weighed so far allow, nearest the middle.</summary>
    private bool UnderAsFramed(Vector3 boss, PlayArea area)
    {
        var view = View(MathF.Max(bossBack, crampedBack));
        var at = view.WorldToScreen(boss - new Vector3(Math.Clamp(0, lowest, highest), 0, rise));
        return at.Z > 0 && at.X >= 0 && at.X <= view.Size.X && at.Y >= 0 && at.Y <= view.Size.Y && area.Clearance(at.XY(), 0) != 0;
    }

    /// <summary>
    /// Brings a boss farther off, whom the shot as it stands shows under a side column near its end, past that end by looking a
    /// little up or down the screen: no farther than it may look for anything else, and leaving the lean and the stand-back to
    /// what is near.
    /// </summary>
    private void LiftPast(Vector3 boss, PlayArea area, float walk)
    {
        if (bossRise is not null)
            return;

        var view = View(pullBack);
        var shift = new Vector3(lean, 0, rise);
        var at = view.WorldToScreen(boss - shift);
        var pixelsPerRow = view.WorldToScreen(boss - shift + Vector3.UnitZ).Y - at.Y;
        if (at.Z <= 0 || pixelsPerRow <= 0 || at.X < 0 || at.X > view.Size.X || area.ColumnRows(at.XY(), BossSlack) is not { } rows)
            return;

        var (up, down) = ((rows.Above - at.Y) / pixelsPerRow, (at.Y - rows.Below) / pixelsPerRow);
        var ask = up <= down ? rise - up : rise + down;
        // As far past the end again as he walks back towards it before the shot is next framed, where that is within its bounds.
        var led = up <= down ? ask - Lead(-walk) : ask + Lead(walk);
        ask = MathF.Abs(led) <= MaxRise ? led : ask;
        var soldier = view.WorldToScreen(commonOptions.PlayerView.Node.Position - new Vector3(lean, 0, ask));
        if (MathF.Abs(ask) <= MaxRise && area.Rise(soldier.XY(), LedSoldierMargin) == 0)
            bossRise = ask;
    }

    /// <summary>
    /// For a close boss under a side column that the lean within the soldier's room as it stands, with the shot standing back no
    /// farther than for a goal, cannot bring out from beside it: standing back widens that room, so the shot tries each step
    /// back, leaning as far towards the boss as the room then allows, and else looking up or down the screen to bring him past
    /// the nearer end of the column; first for all of him, then for as much as brings his middle clear.
    /// </summary>
    private void BringPast(Node bossNode, PlayArea area, float walk)
    {
        var boss = bossNode.Position;
        for (var pass = 0; pass < 4; pass++)
        {
            // Sideways first, for all of him and then for his middle; only then up or down the screen.
            var (margin, upOrDown) = (pass % 2 == 0 ? BossInset : BossSlack, pass >= 2);
            // From as far back as the shot stands already for things on both sides of the soldier, which it keeps.
            for (var back = crampedBack; back <= MaxGoalPullBack + Still; back += PullBackStep)
            {
                var view = View(back);
                var room = Room(area, view, LedSoldierMargin, 1, float.PositiveInfinity);
                var (least, most) = (-room.Leftwards, room.Rightwards);
                // A farther boss is brought past only where the nearer ones stay in sight, and without another rise.
                if (bossHeld is { } held)
                    (least, most) = (MathF.Max(least, held.Lowest), MathF.Min(most, held.Highest));
                var screen = view.WorldToScreen(boss);
                var pixelsPerUnit = view.WorldToScreen(boss + Vector3.UnitX).X - screen.X;
                if (screen.Z <= 0 || pixelsPerUnit <= 0 || least > most)
                    return;

                // The least lean that brings him clear, where the room reaches it.
                var (left, right) = ClearStretch(area, screen.Y, margin, view.Size.X);
                var wanted = screen.X > right ? (screen.X - right) / pixelsPerUnit : screen.X < left ? (screen.X - left) / pixelsPerUnit : 0;
                // Any lean farther his way than that brings him clear too, such as one that a nearer boss holds.
                if (!upOrDown && (wanted > 0 ? wanted <= most : wanted < 0 && wanted >= least))
                {
                    (lowest, highest) = wanted > 0 ? (MathF.Max(wanted, least), most) : (least, MathF.Min(wanted, most));
                    bossBack = MathF.Max(bossBack, back);
                    // Where the shot looks up or down the screen for him already and shows him clear as it stands, that look may be
                    // kept: coming back to straight would carry him under the column on the way.
                    if (bossHeld is null && lastBossRise is { } looked && ClearOn(View(pullBack), boss - new Vector3(lean, 0, rise), area))
                        keptLook = (looked, view, boss);
                    return;
                }

                // Else up or down the screen, on the lean the shot takes, past the nearer end of the column; the way it looked
                // last while that still reaches, so that the shot does not swing from one end to the other as he walks.
                var pixelsPerRow = view.WorldToScreen(boss + Vector3.UnitZ).Y - screen.Y;
                // Within the soldier's room on this step, and not the narrower one of the shot unstood-back that the other things
                // were weighed on: that would keep the lean short of what this step allows him, and the boss past the edge.
                var taken = Math.Clamp(wanted > 0 ? most : wanted < 0 ? least : 0, least, most);
                var at = view.WorldToScreen(boss - new Vector3(taken, 0, 0));
                if (!upOrDown || bossRise is not null || pixelsPerRow <= 0 || area.ColumnRows(at.XY(), margin) is not { } rows)
                    continue;

                var (bottom, top) = area.Band(margin);
                var (up, down) = ((rows.Above - at.Y) / pixelsPerRow, (at.Y - rows.Below) / pixelsPerRow);
                var (canUp, canDown) = (up <= room.Downwards && rows.Above <= top, down <= room.Upwards && rows.Below >= bottom);
                if (!canUp && !canDown)
                    continue;

                // As far past the end again as he walks back towards it before the shot is next framed, within the soldier's room.
                var ask = canUp && (!canDown || (lastBossRise is { } last ? last < 0 : up <= down))
                    ? -MathF.Min(up + Lead(-walk), room.Downwards)
                    : MathF.Min(down + Lead(walk), room.Upwards);
                var moved = view.WorldToScreen(boss - new Vector3(taken, 0, ask));
                if (moved.X < 0 || moved.X > view.Size.X || area.ColumnRows(moved.XY(), BossSlack) is not null
                    || PushesUnder(view, new Vector3(taken, 0, ask), area))
                    continue;

                (lowest, highest, bossRise) = (taken, taken, ask);
                bossBack = MathF.Max(bossBack, back);
                return;
            }
        }

        // Where nothing brings him clear and he stands past the edge of the screen, the shot leans no farther his way than leaves
        // him there, as for anything else that cannot be brought in clear, and he comes in as he closes; on the screen, as much of
        // him is brought clear as the limits allow, leant as far towards him as the room allows and standing as far back as for a
        // goal.
        var near = View(crampedBack);
        var (past, unit) = (near.WorldToScreen(boss), near.WorldToScreen(boss + Vector3.UnitX).X - near.WorldToScreen(boss).X);
        var gap = BossInset * Canvas.ScreenScale;
        if (past.Z > 0 && unit > 0 && (past.X > near.Size.X + gap || past.X < -gap))
        {
            if (past.X > near.Size.X)
                highest = MathF.Max(lowest, MathF.Min(highest, (past.X - near.Size.X - gap) / unit));
            else
                lowest = MathF.Min(highest, MathF.Max(lowest, (past.X + gap) / unit));
            return;
        }

        var farView = View(MaxGoalPullBack);
        var farRoom = Room(area, farView, LedSoldierMargin, 1, MaxGoalRise);
        var side = farView.WorldToScreen(boss).X > farView.Size.X / 2 ? farRoom.Rightwards : -farRoom.Leftwards;
        if (bossHeld is { } kept)
            side = Math.Clamp(side, kept.Lowest, kept.Highest);
        (lowest, highest) = (side, side);
        bossBack = MaxGoalPullBack;
    }

    /// <summary>Which of the enemies the soldier must see lies under the HUD, or off the screen close by, on the shot as it settles.</summary>
    private enum Cover
    {
        None,
        Nearest,
        Boss,
    }

    /// <summary>Whether the lean lies outside a range of leans, so that the thing that narrowed it to that would be under the HUD.</summary>
    private static bool Excludes(float lowest, float highest, float lean) => lean < lowest || lean > highest;

    /// <summary>
    /// Whether, on the shot as it settles, a boss or the enemy nearest the soldier on the screen lies under a side column or the
    /// weapon strip, or a boss lies off the screen close to him or to the camp: they are what he must see, and they move while he
    /// stands still. A boss is framed again on every frame while he is, as the soldier walking is: he walks along the column's
    /// edge, and waiting between framings left him under it for much of his walk in.
    /// </summary>
    private Cover WatchedEnemyCovered()
    {
        if (commonOptions.PlayArea is not { } area || commonOptions.IsWaterLevel || statesManager.CurrentEnemyState is not { } fight)
            return Cover.None;

        var view = View(goalPullBack);
        var shift = new Vector3(goal, 0, goalRise);
        var (soldier, camp, size, bottom) = (commonOptions.PlayerView.Node.Position, commonOptions.CampBody.Position, view.Size, area.Band(0).Bottom);
        var (nearest, covered) = (float.PositiveInfinity, false);
        var enemies = fight.AttackingEnemies.Children;
        for (var i = 0; i < enemies.Count; i++)
        {
            var node = enemies[i];
            if (Fighting(node) is not { } enemy)
                continue;

            var screen = view.WorldToScreen(node.Position - shift);
            var distance = (node.Position - soldier).Flat().LengthSquared();
            if (screen.Z <= 0 || screen.X < 0 || screen.X > size.X || screen.Y < 0 || screen.Y > size.Y)
            {
                // A boss about to fall on him or on the camp from off the screen is watched as one under the HUD is; the nearest of
                // the rest is watched only on the screen, where it is seen coming, so that the shot does not chase every enemy
                // that runs past outside it.
                if (enemy.IsBoss && MathF.Min(distance, (node.Position - camp).Flat().LengthSquared()) < Close * Close)
                    return Cover.Boss;

                continue;
            }

            var under = area.Clearance(screen.XY(), 0) != 0 || screen.Y < bottom;
            if (under && enemy.IsBoss)
                return Cover.Boss;

            // A boss is watched in its own right above; the nearest is the nearest of the rest, as it is weighed.
            if (!enemy.IsBoss && distance < nearest)
                (nearest, covered) = (distance, under);
        }

        return covered ? Cover.Nearest : Cover.None;
    }

    /// <summary>
    /// Whether a thing stands in the world and is shown: a pad that its state has not revealed yet, or has taken away, stands at a
    /// scale of nothing, and so does an enemy still rising out of the ground.
    /// </summary>
    private static bool InWorld(Node thing) => thing.IsLive && thing.WorldScale.X >= Hidden;

    /// <summary>The enemy on a node of the fight while the soldier may see it and fight it: in the world, shown and not dead.</summary>
    private static IEnemy? Fighting(Node node) => InWorld(node) && node.Get<IEnemy>() is { IsDead: false } enemy ? enemy : null;

    private void WeighAll(
        IReadOnlyList<Node>? things, PlayArea area, CameraView view, bool onlyPoints = false, bool fading = true, float most = MaxLean)
    {
        if (things is null)
            return;

        for (var i = 0; i < things.Count; i++)
        {
            var point = things[i].Get<BaseTowerPointView>();
            if (onlyPoints && point is null)
                continue;

            Weigh(things[i], area, view, Margin, fading, most);
            if (point is null)
                continue;

            // A built tower's upgrade pad lies south of it, and is the lower on the screen.
            Weigh(point.GetUpgradePointTransform(), area, view, Margin, fading, most);
            if (InWorld(things[i]))
                padsInSight.Add(things[i].Position);
            if (InWorld(point.buildTrigger.Node))
                rimsInSight.Add((point.buildTrigger.Node.Position, BuildPadReach));
        }
    }

    private void Weigh(
        Node thing, PlayArea area, CameraView view, float margin, bool fading = true, float most = MaxLean, float mostRise = MaxRise)
    {
        if (!InWorld(thing) || Needed(area, view, thing.Position, margin, fading, most, mostRise) is not { } need)
            return;

        // A thing past the edge of the screen that cannot be brought in clear is left there: leaning part of the way to it would
        // only bring it under a column.
        if (need.Lowest <= need.Highest && need.Lowest <= highest && need.Highest >= lowest)
        {
            (lowest, highest) = (MathF.Max(lowest, need.Lowest), MathF.Min(highest, need.Highest));
        }
        else if (!need.OffScreen)
        {
            // It cannot be brought clear without pushing under a column something that matters more, or the soldier: the shot
            // leans towards it as far as those allow, and stands back for the rest.
            if (!weighingBoss)
                yielded ??= (lowest, highest);
            (lowest, highest) = need.Lowest > highest ? (highest, highest) : need.Highest < lowest ? (lowest, lowest) : (lowest, highest);
            cramped = true;
            farthest = MathF.Max(farthest, need.PullBack);
        }

        (downwards, upwards) = (MathF.Max(downwards, -need.Rise), MathF.Max(upwards, need.Rise));
        if (need.Rise != 0)
            farthest = MathF.Max(farthest, need.PullBack);
    }

    /// <summary>
    /// The leans, in world units, that leave a thing clear of the side columns; how far the shot must move along the ground for
    /// it to come out from under the top bar or the weapon strip; and how far back the shot would have to stand for that instead.
    /// None for a thing behind the shot, or off the screen where no column is.
    /// </summary>
    private static (float Lowest, float Highest, float Rise, float PullBack, bool OffScreen)? Needed(
        PlayArea area, CameraView view, Vector3 position, float margin, bool fading, float most, float mostRise)
    {
        var screen = view.WorldToScreen(position);
        var pixelsPerUnit = view.WorldToScreen(position + Vector3.UnitX).X - screen.X;
        var pixelsPerRow = view.WorldToScreen(position + Vector3.UnitZ).Y - screen.Y;
        if (screen.Z <= 0 || pixelsPerUnit <= 0 || pixelsPerRow <= 0)
            return null;

        // The row's clear stretch once, since every enemy in a fight is asked about while the soldier walks. Something off the
        // screen where no column is asks nothing; something on it keeps its margin from the screen's edges as from a column's.
        var (left, right) = area.Clear(screen.Y, margin);
        var lift = area.Rise(screen.XY(), margin);
        var beyond = screen.X < 0 || screen.X > view.Size.X;
        if (lift == 0 && beyond && screen.X >= left && screen.X <= right)
            return null;

        // Brought in from past the edge, it is brought in by its margin too, and not left half off the screen.
        (left, right) = ClearStretch(area, screen.Y, margin, view.Size.X);

        var clearance = screen.X < left ? left - screen.X : screen.X > right ? right - screen.X : 0;

        // Leaning right by one unit moves the thing left on the screen by a unit's pixels.
        var (lowest, highest) = ((screen.X - right) / pixelsPerUnit, (screen.X - left) / pixelsPerUnit);
        // Past the edge by more than its margin, so that none of it shows.
        var gap = margin * Canvas.ScreenScale;
        var offScreen = screen.X < -gap || screen.X > view.Size.X + gap;
        if (offScreen && (lowest > most || highest < -most))
            return null;

        fading &= !offScreen;
        var (move, moveBack) = Toward(-clearance / pixelsPerUnit, most, fading);
        if (move != -clearance / pixelsPerUnit)
        {
            // Faded: the thing asks only for the lean it is given, and lets go of the rest.
            (lowest, highest) = move > 0 ? (move, MathF.Max(move, highest)) : (MathF.Min(move, lowest), move);
            (lowest, highest) = move == 0 ? (float.NegativeInfinity, float.PositiveInfinity) : (lowest, highest);
        }

        // However much it wants, a thing asks for no more than the most it may have.
        (lowest, highest) = (MathF.Min(lowest, most), MathF.Max(highest, -most));
        var (rise, riseBack) = Toward(-lift / pixelsPerRow, mostRise, fading);
        var pullBack = MathF.Max(
            moveBack || !fading ? FromMiddle(screen.X, view.Size.X) / MathF.Max(1, FromMiddle(screen.X + clearance, view.Size.X)) : 1,
            riseBack ? FromMiddle(screen.Y, view.Size.Y) / MathF.Max(1, FromMiddle(screen.Y + lift, view.Size.Y)) : 1);
        return (lowest, highest, rise, pullBack, offScreen);
    }

    /// <summary>
    /// How far the shot follows one need to move, and whether standing back is the way to meet it instead. Something far past the
    /// edge is not yet what the soldier is busy with: the farther it would pull the shot past the most it may lean, the less it
    /// pulls, so that the shot lets go of it smoothly as he walks away.
    /// </summary>
    private static (float Move, bool StandBack) Toward(float move, float most, bool fading)
    {
        var reach = MathF.Abs(move);
        if (move == 0 || reach <= most)
            return (move, move != 0);

        return (fading ? MathF.CopySign(MathF.Max(0, 2 * most - reach), move) : move, false);
    }

    private static float FromMiddle(float x, float size) => MathF.Abs(x - size / 2);

    /// <summary>The row's stretch clear of the side columns and, by the same margin, of the screen's edges.</summary>
    private static (float Left, float Right) ClearStretch(PlayArea area, float y, float margin, float width)
    {
        var (left, right) = area.Clear(y, margin);
        var gap = margin * Canvas.ScreenScale;
        return (MathF.Max(left, gap), MathF.Min(right, width - gap));
    }
}
