namespace Quorvex.Game.Debug.Panel;

/// <summary>
/// The bar of pinned debug commands, over the game in every scene. The first one of the process stays; the pinned set
/// comes back from the preferences at every start.
/// </summary>
public sealed class PinnedButtonsLayout : Component
{
    public const string SideKey = "PIN_BUTTONS_SIDE";

    private const float Margin = 24;

    public required StackLayout verticalGroup;
    public required StackLayout horizontalGroup;
    public required Template buttonTemplate;

    private readonly List<DebugPinnedButton> pinnedButtons = [];
    private StackLayout currentGroup = null!;

    public static PinnedButtonsLayout? I { get; private set; }

    public IReadOnlyList<DebugPinnedButton> PinnedButtons => pinnedButtons;

    /// <summary>Passes a pin change on to the bar, when there is one.</summary>
    public static void Tell(string name, bool pinned) => I?.PinnedStatusChanged(name, pinned);

    public void PinnedStatusChanged(string name, bool pinned)
    {
        var existing = pinnedButtons.Find(button => button.ButtonName == name);
        if (pinned && existing is null)
        {
            var button = buttonTemplate.Instantiate<DebugPinnedButton>(currentGroup.Node);
            button.SetUp(name);
            button.ButtonClicked += CallMethod;
            button.OnUnpinClicked += UnpinButton;
            pinnedButtons.Add(button);
        }
        else if (!pinned && existing is not null)
        {
            pinnedButtons.Remove(existing);
            existing.Node.Destroy();
        }
    }

    public static void CallMethod(string name)
    {
        if (Debugger.I.Exists())
            DebugMembers.Call(Debugger.I, name);
    }

    public void UnpinButton(string name) => PinnedStatusChanged(name, false);

    /// <summary>
    /// Puts the bar on a side: the middle of the left or right edge, or the centre of the top or bottom one. The left, where it
    /// stands until a tester stores another side, covers what the screens keep at the middle of that edge; that is the price of
    /// having the commands one tap away over every screen.
    /// </summary>
    public void RefreshPinSide(PinSide side, bool save)
    {
        var vertical = side is PinSide.Left or PinSide.Right;
        currentGroup = vertical ? verticalGroup : horizontalGroup;
        var (edge, offset) = side switch
        {
            PinSide.Left => (Align.Left, new Vector2(Margin, 0)),
            PinSide.Right => (Align.Right, new Vector2(-Margin, 0)),
            PinSide.Top => (Align.Top, new Vector2(0, -Margin)),
            _ => (Align.Bottom, new Vector2(0, Margin)),
        };
        currentGroup.Node.Rect.PinTo(edge.ToFraction(), offset);
        foreach (var button in pinnedButtons)
            button.Node.Under(currentGroup.Node);

        if (save)
            Preferences.Set(SideKey, side.ToString());
    }

    /// <summary>
    /// The side of that exact name; anything else, a number or a list of names among them, is the left side. A general enum
    /// parse would take "1" or "Left, Right" for a side.
    /// </summary>
    public static PinSide SideNamed(string? name) =>
        Array.IndexOf(Enum.GetNames<PinSide>(), name) is >= 0 and var index ? Enum.GetValues<PinSide>()[index] : PinSide.Left;

    protected override void OnCreated()
    {
        if (I.Exists())
        {
            Node.Destroy();
            return;
        }

        I = this;
        SceneLoader.Persistent.Add(Node);
        RefreshPinSide(SideNamed(Preferences.GetString(SideKey, nameof(PinSide.Left))), save: false);
        foreach (var name in DebugMembers.MethodNames.Where(name => Preferences.GetInt(DebugButton.PinnedKey(name)) == 1))
            PinnedStatusChanged(name, true);
    }
}
