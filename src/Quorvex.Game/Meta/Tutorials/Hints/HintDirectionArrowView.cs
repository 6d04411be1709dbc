namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>The guide on the ground from the soldier to a target: a line, or an arrow that grows out from him.</summary>
public sealed class HintDirectionArrowView : BaseView
{
    private const float SpriteFadingSeconds = 0.5f;

    // Just above the road and the pads.
    private const float Height = 0.09f;

    public required Line lineRenderer;

    /// <summary>Looks along the arrow; its sprite's width is the arrow's length.</summary>
    public required Node arrowSpriteTransform;

    public required SpriteRenderer arrowSpriteRenderer;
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

    private float currentDistance;
    private (Vector3 From, Vector3 To, Vector3 Leg, float At)? lastLeg;
    private bool playerIsFollowed;
    private bool showingTextHint;
    private Tween? fade;

    /// <summary>What is pointed at now.</summary>
    public Node? Target { get; private set; }

    private bool UsesSprite => config.NewTutorialArrowLogic;

    private Renderer Guide => UsesSprite ? arrowSpriteRenderer : lineRenderer;

    private float Alpha
    {
        get => Guide.Tint.A;
        set => Guide.Tint = Guide.Tint.WithAlpha(value);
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
        arrowSpriteTransform.SetActive(UsesSprite);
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
    /// the gate on the road instead, and the marker stays on the target.
    /// </summary>
    private void Place(Node target)
    {
        var from = commonOptions.PlayerView.Node.Position with { Y = Height };
        var to = target.Position with { Y = Height };
        var leg = LegTowards(from, to);
        var distance = Vector3.Distance(from, to);
        if (UsesSprite)
        {
            PlaceArrow(from, leg, to);
            return;
        }

        lineRenderer.Points[0] = from;
        lineRenderer.Points[1] = leg;
        if (distance <= hidingDistance)
            Alpha = distance / hidingDistance;
    }

    private Vector3 LegTowards(Vector3 from, Vector3 to)
    {
        if (lastLeg is { } last && Vector3.Distance(last.To, to) < LegRefreshDistance
            && (Vector3.Distance(last.From, from) < LegRefreshDistance || Time.Now - last.At is >= 0 and < LegRefreshSeconds))
            return last.Leg;

        var leg = FootWay.NextLeg(from, to) with { Y = Height };
        lastLeg = (from, to, leg, Time.Now);
        return leg;
    }

    private void PlaceArrow(Vector3 from, Vector3 leg, Vector3 to)
    {
        currentDistance = MathF.Min(currentDistance + Time.Delta * showingSpeed, Vector3.Distance(from, leg));
        arrowSpriteTransform.Position = Vectors.MoveTowards(from, leg, currentDistance / 2);
        arrowSpriteTransform.LookAt(leg);
        arrowSpriteRenderer.Size = arrowSpriteRenderer.Size with { X = currentDistance };

        var scroll = -Scalar.Wrap(Time.Now * 2, 1);
        arrowSpriteRenderer.Uv = new Rect(new Vector2(scroll, 0), new Vector2(scroll + currentDistance / patternLength, 1));
        arrowEnd.Position = to;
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
