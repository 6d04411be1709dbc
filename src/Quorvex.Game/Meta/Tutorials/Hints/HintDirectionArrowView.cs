namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>
/// The guide on the ground from the soldier to a target: a line, or an arrow that grows out from him. Where a fence stands
/// between them it runs first to where he can walk straight, and on from there to the target where the target is in sight
/// from that place, so that beside a gate it shows the way through it and not only the step to it.
/// </summary>
public sealed class HintDirectionArrowView : BaseView
{
    private const float SpriteFadingSeconds = 0.5f;

    // Just above the road and the pads.
    private const float Height = 0.09f;

    public required Line lineRenderer;

    /// <summary>Looks along the arrow; its sprite's width is the arrow's length.</summary>
    public required Node arrowSpriteTransform;

    public required SpriteRenderer arrowSpriteRenderer;

    /// <summary>The arrow's second leg, on from where the first one ends; it looks along that leg as the first does along its own.</summary>
    public required Node onwardSpriteTransform;

    public required SpriteRenderer onwardSpriteRenderer;
    public required Node arrowEnd;
    public float hidingDistance = 2.5f;
    public float fadingTime = 0.4f;
    public float showingSpeed = 7;
    public float waitAfterFollowTime = 1;

    /// <summary>The length of one repeat of the arrow's picture.</summary>
    public float patternLength = 0.9f;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly HintsManager hintsManager = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly EnemiesManager enemiesManager = null!;

    // The way is worked out again only once the soldier or the target has moved this far, and, while the target stays put, at
    // most this often: round a fence it takes a few milliseconds, and a running soldier covers the distance every few frames.
    private const float LegRefreshDistance = 0.3f;
    private const float LegRefreshSeconds = 0.25f;

    // How far beyond an attack point's reach the guide keeps, so that a soldier walking along it does not brush the ring.
    private const float PadMargin = 0.5f;

    private float currentDistance;
    private (Vector3 From, Vector3 To, Vector3 Leg, Vector3 Onward, float At)? lastLeg;
    private bool playerIsFollowed;
    private bool showingTextHint;
    private Tween? fade;
    private List<AttackPointView> attackPoints = [];

    /// <summary>What is pointed at now.</summary>
    public Node? Target { get; private set; }

    private bool UsesSprite => config.NewTutorialArrowLogic;

    private Renderer Guide => UsesSprite ? arrowSpriteRenderer : lineRenderer;

    private float Alpha
    {
        get => Guide.Tint.A;
        set
        {
            Guide.Tint = Guide.Tint.WithAlpha(value);
            onwardSpriteRenderer.Tint = onwardSpriteRenderer.Tint.WithAlpha(value);
        }
    }

    public void Init()
    {
        lineRenderer.Node.SetActive(!UsesSprite);
        Alpha = 0;
    }

    public void Show(HintRequest request)
    {
        Node.SetActive(true);
        Target = request.Target;
        attackPoints = [.. SceneLoader.FindAll<AttackPointView>(includeInactive: true)];
        arrowSpriteTransform.SetActive(UsesSprite);
        onwardSpriteTransform.SetActive(UsesSprite);
        arrowEnd.SetActive(UsesSprite);
        if (HintsManager.GetHintText(request.Id) is { Length: > 0 } key)
        {
            showingTextHint = true;
            hintsManager.ShowHintText(key);
        }

        currentDistance = 0;
        if (UsesSprite)
        {
            FadeTo(1, SpriteFadingSeconds);
        }
        else
        {
            Alpha = 0;
            FadeTo(1, fadingTime).Eased(Ease.InCubic);
        }

        Place(request.Target);
    }

    public void Hide()
    {
        Target = null;
        if (UsesSprite)
            Node.SetActive(false);
        else if (Node.IsActive)
            FadeTo(0, fadingTime).OnComplete(() => Node.SetActive(false));
    }

    public void ForceHide()
    {
        HideTextHint();
        Target = null;
        Node.SetActive(false);
    }

    public void HideTextHint()
    {
        if (showingTextHint)
            hintsManager.HideHintText();

        showingTextHint = false;
    }

    /// <summary>The arrow keeps out of the way while an enemy is after the soldier.</summary>
    public void ProcessPlayerFollowed()
    {
        playerIsFollowed = true;
        if (UsesSprite)
            FadeTo(0, SpriteFadingSeconds);
    }

    protected override void OnLateUpdate()
    {
        if (!Target.Exists())
            return;

        if (playerIsFollowed && !IsAnyEnemyFollowing())
        {
            playerIsFollowed = false;
            After(Wait.Seconds(waitAfterFollowTime), ReturnUnlessFollowed);
        }

        Place(Target);
    }

    private void ReturnUnlessFollowed()
    {
        playerIsFollowed = IsAnyEnemyFollowing();
        if (!playerIsFollowed && UsesSprite)
            FadeTo(1, SpriteFadingSeconds);
    }

    /// <summary>
    /// The arrow runs as far as the soldier can walk straight: where a fence stands between him and the target it leads to
    /// the gate on the road instead, and on from there where the target is in sight; the marker stays on the target.
    /// </summary>
    private void Place(Node target)
    {
        var from = commonOptions.PlayerView.Node.Position with { Y = Height };
        var to = target.Position with { Y = Height };
        var (leg, onward) = LegsTowards(from, to);
        var distance = Vector3.Distance(from, to);
        if (UsesSprite)
        {
            PlaceArrow(from, leg, onward, to);
            return;
        }

        lineRenderer.Points[0] = from;
        lineRenderer.Points[1] = leg;
        lineRenderer.Points[2] = onward;
        if (distance <= hidingDistance)
            Alpha = distance / hidingDistance;
    }

    // The onward leg is only ever a straight run in sight: where the target is hidden from the first leg's end too, as where
    // the way runs on along the road round a bend, the guide shows the first leg alone and goes on once he has walked it.
    private (Vector3 Leg, Vector3 Onward) LegsTowards(Vector3 from, Vector3 to)
    {
        if (lastLeg is { } last && Vector3.Distance(last.To, to) < LegRefreshDistance
            && (Vector3.Distance(last.From, from) < LegRefreshDistance || Time.Now - last.At is >= 0 and < LegRefreshSeconds))
            return (last.Leg, last.Onward);

        var leg = FootWay.NextLeg(from, to) with { Y = Height };
        var onward = FootWay.IsOpen(leg, to) ? to : leg;
        if (BendRoundAttackPoints(from, leg, to) is { } bend)
            (leg, onward) = (bend, leg);

        lastLeg = (from, to, leg, onward, Time.Now);
        return (leg, onward);
    }

    // An attack point that is up and is not the target is walked round: stepping on it would start the fight. The guide then
    // runs to the bend and on to where the first leg ended, and goes on from there once he has walked it.
    private Vector3? BendRoundAttackPoints(Vector3 from, Vector3 leg, Vector3 to)
    {
        foreach (var point in attackPoints)
        {
            var (centre, clearance) = (point.Node.Position with { Y = Height }, point.reach + PadMargin);
            if (!point.Node.IsLive || Vector3.Distance(centre, to) < clearance)
                continue;

            if (PadDetour.Around(from, leg, centre, clearance) is { } bend
                && FootWay.IsOpen(from, bend) && FootWay.IsOpen(bend, leg))
                return bend with { Y = Height };
        }

        return null;
    }

    // The arrow grows from the soldier along the first leg and then along the onward one, and shrinks at once.
    private void PlaceArrow(Vector3 from, Vector3 leg, Vector3 onward, Vector3 to)
    {
        var (first, second) = (Vector3.Distance(from, leg), Vector3.Distance(leg, onward));
        currentDistance = MathF.Min(currentDistance + Time.Delta * showingSpeed, first + second);
        var scroll = -Scalar.Wrap(Time.Now * 2, 1);
        var firstShown = MathF.Min(currentDistance, first);
        PlaceLeg(arrowSpriteTransform, arrowSpriteRenderer, from, leg, firstShown, scroll);

        // The onward leg's picture takes up where the first one's ends, so that the chevrons march on round the bend.
        PlaceLeg(onwardSpriteTransform, onwardSpriteRenderer, leg, onward, currentDistance - firstShown, scroll + firstShown / patternLength);
        arrowEnd.Position = to;
    }

    private void PlaceLeg(Node holder, SpriteRenderer sprite, Vector3 start, Vector3 end, float shown, float scroll)
    {
        holder.Position = Vectors.MoveTowards(start, end, shown / 2);
        if (Vector3.Distance(start, end) > 1e-3f)
            holder.LookAt(end);

        sprite.Size = sprite.Size with { X = shown };
        sprite.Uv = new Rect(new Vector2(scroll, 0), new Vector2(scroll + shown / patternLength, 1));
    }

    private Tween FadeTo(float alpha, float seconds)
    {
        fade?.Kill();
        return fade = Tween.Between(Alpha, alpha, seconds, value => Alpha = value).Targeting(this);
    }

    // An enemy without data, such as a gun tower, never follows; it is passed over without a word, as gun towers are an
    // ordinary part of a fight and this runs on every frame. The list cannot hold an empty entry: its type admits none.
    private bool IsAnyEnemyFollowing()
    {
        foreach (var enemy in enemiesManager.ActiveEnemies)
        {
            if (!enemy.IsDead && enemy.Data is { CanFollowPlayer: true } && enemy.AttackTarget is not null)
                return true;
        }

        return false;
    }
}
