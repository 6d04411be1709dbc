namespace Quorvex.Game.Framework.Currencies.Flying;

/// <summary>Sends a stream of icons from a reward to its counter. It works in real time, so also while the game is paused.</summary>
public sealed class FlyingCurrencyView : BaseView
{
    public required ShowCase showCase;

    // The screen's own counters. Without a soft one, the icons fly to the level's.
    public Node? softCurrencyIcon;
    public Node? softCurrencyIconAlternative;
    public Node? hardCurrencyIcon;
    public Node? hardCurrencyIconAlternative;
    public Node? xpCurrencyIcon;
    public Node? xpCurrencyIconAlternative;
    public Node? ticketCurrencyIcon;
    public Node? ticketCurrencyIconAlternative;

    /// <summary>The seconds an icon takes from the bottom of the screen; one that starts higher takes less.</summary>
    public float fullScreenFlyTime = 1.5f;

    public Vector2 flyTimeErrorMinMax = new(-0.2f, 0.2f);
    public float delayBeforeStart;
    public float sendingDelay = 0.05f;
    public Vector2 sendingDelayErrorMinMax = new(-0.03f, 0.03f);

    // The scatter of the starting points, in shares of the screen.
    public Vector2 xPositionOffsetsMinMax = new(-0.1f, 0.1f);
    public Vector2 yPositionOffsetsMinMax = new(0.05f, 0.1f);

    public Ease movingEaseX = Ease.InCubic;
    public Ease movingEaseY = Ease.InBack;

    // How many icons stand for a small, a middling and any other amount. The ranges include both ends.
    public int minAmount = 4;
    public Vector2 minAmountRange = new(0, 20);
    public int midAmount = 9;
    public Vector2 midAmountRange = new(21, 300);
    public int maxAmount = 16;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly CommonOptions common = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    private readonly List<Routine> flyingRoutines = [];
    private readonly List<FlyingCurrencyItem> flyingCurrencies = [];

    public void SendCurrency(FlyingCurrencyModel model)
    {
        flyingRoutines.RemoveAll(routine => routine.IsDone);
        flyingCurrencies.RemoveAll(icon => icon.IsDestroyed);

        model.amount = AmountToRange(model.amount);
        flyingRoutines.Add(executor.StartCoroutine(SendIcons(model)));
    }

    public int AmountToRange(int amount) => IsIn(minAmountRange, amount) ? minAmount : IsIn(midAmountRange, amount) ? midAmount : maxAmount;

    /// <summary>Ends every stream and takes its icons away. Their completion callbacks are never called.</summary>
    public void StopSending()
    {
        flyingRoutines.ForEach(routine => routine.Stop());
        flyingRoutines.Clear();
        flyingCurrencies.ForEach(icon => icon.StopAnimation());
        flyingCurrencies.Clear();
    }

    private static bool IsIn(Vector2 range, int amount) => range.X <= amount && amount <= range.Y;

    private static float Draw(Vector2 range) => Rng.Decor.Range(range.X, range.Y);

    private IEnumerator<Wait> SendIcons(FlyingCurrencyModel model)
    {
        var source = model.sendingPosition ?? Node;
        var initPosition = source.Position;
        yield return Wait.RealSeconds(delayBeforeStart);

        while (model.amount > 0)
        {
            model.amount--;
            // A stream that ignores the sender's moves starts each icon where the first started, but leaves the sender's node
            // where it is: that node belongs to a screen, and moving it back would jerk a scrolled list under the player's finger.
            if (TargetOf(model.currencyType) is { } target)
                Launch(model.currencyType, model.ignorePositionChange || source.IsDestroyed ? initPosition : source.Position, target);

            // Callers wait for the stream to end, so its length is a matter of the rules.
            yield return Wait.RealSeconds(sendingDelay + Rng.Rules.Range(sendingDelayErrorMinMax.X, sendingDelayErrorMinMax.Y));
        }

        model.OnSendCompleteCallback?.Invoke(model.currencyType);
    }

    private void Launch(ItemType type, Vector3 from, Node target)
    {
        var screen = App.ScreenSize;
        var seconds = fullScreenFlyTime * (screen.Y - from.Y) / screen.Y + Draw(flyTimeErrorMinMax);

        var icon = prefabsManager.LoadPrefab(Prefabs.FlyingCurrencyItem).Instantiate<FlyingCurrencyItem>(Node);
        icon.Node.Position = from + new Vector3(Draw(xPositionOffsetsMinMax) * screen.X, Draw(yPositionOffsetsMinMax) * screen.Y, 0);
        icon.Send(new FlyingCurrencyParams(type, target, movingEaseX, movingEaseY, seconds));
        flyingCurrencies.Add(icon);
    }

    // A counter that the screen lacks is stood in for by the level's, so that an icon is never launched towards nothing.
    private Node? TargetOf(ItemType type) => (softCurrencyIcon is null ? null : OwnTargetOf(type)) ?? type switch
    {
        ItemType.Currency_Soft => InUse(common.SoftCurrencyIcon, common.SoftCurrencyIconAlternativeCounter),
        ItemType.Currency_Hard => InUse(common.HardCurrencyIcon, common.HardCurrencyIconAlternativeCounter),
        ItemType.Ticket => InUse(common.TicketCurrencyIcon, common.TicketCurrencyIconAlternativeCounter),
        ItemType.Xp => InUse(common.XpIcon, common.XpIconAlternativeCounter),
        ItemType.EventCurrencySoft => common.EventSoftCurrencyIcon,
        ItemType.EventCurrencyHard => common.EventHardCurrencyIcon,
        _ => null,
    };

    private Node? OwnTargetOf(ItemType type) => type switch
    {
        ItemType.Currency_Soft => InUse(softCurrencyIcon, softCurrencyIconAlternative),
        ItemType.Currency_Hard => InUse(hardCurrencyIcon, hardCurrencyIconAlternative),
        ItemType.Ticket => InUse(ticketCurrencyIcon, ticketCurrencyIconAlternative),
        ItemType.Xp => InUse(xpCurrencyIcon, xpCurrencyIconAlternative),
        _ => null,
    };

    private Node? InUse(Node? usual, Node? alternative) => config.PlayScreenImprovements ? alternative ?? usual : usual;
}
