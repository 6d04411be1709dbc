namespace Quorvex.Content.Screens.Hud;

/// <summary>The stack of texts over the soldier's head: what he is picking up, and which effects have just fired.</summary>
public static class OverHeadTexts
{
    private const float LineHeight = 0.8f;
    private const float LetterHeight = 0.62f;

    /// <summary>
    /// How far the lowest text's middle stands over the bar's middle, as the camera sees it: past the shield strip, half a line
    /// and a little air.
    /// </summary>
    private const float ClearanceOverBar = SoldierMarkers.ShieldStripTop + LineHeight / 2 + 0.12f;

    // The bar and the texts face the camera, but the height between them is seen foreshortened by the camera's pitch, so
    // the texts stand that much higher; any nearer, and a count such as "+143" covers the soldier's health and shield.
    private static readonly float Height =
        SoldierMarkers.HealthBarHeight + ClearanceOverBar / MathF.Cos(float.DegreesToRadians(CameraStage.PlayPitch));

    private static readonly CurrencyType[] Currencies =
        [CurrencyType.Soft, CurrencyType.Hard, CurrencyType.EventCurrencySoft, CurrencyType.EventCurrencyHard];

    private static readonly (TextEffectOverPlayerHead Effect, string Term, string Symbol, Color Color)[] Effects =
    [
        (TextEffectOverPlayerHead.DoubleShot, "MainUi/double_shot", "double-shot", Skin.Gold),
        (TextEffectOverPlayerHead.InstaReload, "MainUi/instant_reload", "cycle", Skin.Gain),
        (TextEffectOverPlayerHead.FirerateIncreased, "MainUi/fire_rate_up", "bullets", Palette.Flame),
        (TextEffectOverPlayerHead.SpeedUp, "MainUi/speed_up", "sprint", Palette.Lightning),
        (TextEffectOverPlayerHead.Shielded, "MainUi/shielded", "checked-shield", Palette.OursLight),
    ];

    public static Node Build()
    {
        var basePoint = new Node("Base point");
        var stack = new UIOverHeadSpawnPointManager { listOfMaxHeightPoints = [basePoint] };
        List<Node> lines = [basePoint, .. Currencies.Select(type => Earnings(type, stack)), .. Effects.Select(row => Effect(row, stack))];
        var container = new Node("Facing").With(new Billboard(), new UIOverHeadContainer { uiOverHeadTransforms = lines });
        return new Node("Over-head texts").At(0, Height, 0).With(stack).Holding([container, .. lines]);
    }

    private static Node Earnings(CurrencyType type, UIOverHeadSpawnPointManager stack) =>
        Line($"{type}", WorldTexts.Build(LetterHeight * 1.15f, out var label).WithSprites(CurrencyIcons.Of(type)), out var content, out var top, risesWithText: true)
            .With(new EarnedCoinsFxView { currencyType = type, amountText = label, fxContainer = content, spawnNextCurencyPoint = top, spawnPointManager = stack });

    private static Node Effect((TextEffectOverPlayerHead Effect, string Term, string Symbol, Color Color) row, UIOverHeadSpawnPointManager stack)
    {
        var text = WorldTexts.Build(LetterHeight, out _).Wide(720).Colored(row.Color).WithSprites(Symbols.Of(row.Symbol, row.Color));
        text.Add<LocalizedLabel>().Term = row.Term;
        var line = Line($"{row.Effect}", text, out var content, out var top);
        var animator = line.Add(new Animator(Clip.Driving("Pop", 0.25f, phase => content.Scaled(Ease.OutBack.Evaluate(phase)))));
        return line.With(new TextEffectOverPlayerView
        {
            textEffectOverPlayerHead = row.Effect,
            animator = animator,
            fxContainer = content,
            spawnNextCurencyPoint = top,
            spawnPointManager = stack,
        });
    }

    // A count rises and grows as it counts, so the point on which the next text stands is its content's, and rises and grows
    // with it: the next text then follows it up rather than print over it.
    private static Node Line(string name, Node text, out Node content, out Node top, bool risesWithText = false)
    {
        top = new Node("Top").At(0, LineHeight, 0);
        content = new Node("Content").Holding(text);
        return risesWithText ? new Node(name).Holding(content.Holding(top)) : new Node(name).Holding(content, top);
    }
}
