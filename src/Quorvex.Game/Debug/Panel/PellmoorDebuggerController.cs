namespace Quorvex.Game.Debug.Panel;

/// <summary>
/// The game's own debug panel, loaded on top of the game. It is built afresh at each opening from the debugger's members,
/// pauses the game while it is open, and shows one category at a time.
/// </summary>
public sealed class PellmoorDebuggerController : Component
{
    public const string SceneName = "PellmoorDebugScene";

    /// <summary>The options panel, which lists <see cref="DebugPanelOptions"/> on the same kit of items.</summary>
    public const string OptionsSceneName = "DebugOptionsPanel";
    public const string GridButtonName = "Grid";
    public const string ListButtonName = "List";

    private const int ConsoleLines = 14;

    public static readonly Vector2 GridCell = new(250, 100);
    public static readonly Vector2 ListCell = new(530, 100);

    public required Template fieldTemplate;
    public required Template categoryButtonTemplate;
    public required Template commandButtonTemplate;
    public required Template propertyTemplate;
    public required Template selectorTemplate;
    public required Node categoriesParent;
    public required Node itemsParent;
    public required Node console;
    public required Button exitButton;
    public required GridLayout pageGrid;
    public float pageWidth;

    /// <summary>Lists the options panel's object instead of the debugger, without pins or remote variables.</summary>
    public bool listsOptions;
    public required Button copyLogsButton;
    public required Button copyStackTraceButton;
    public required Label stackTraceText;

    private readonly Signal UpdateAllReturnMethodItems = new();
    private DebugMembers members = null!;
    private object? target;
    private CategoryInfo? currentCategory;
    private bool dontRestoreTimeScale;

    /// <summary>The tab that the opening request asked for, shown as soon as the panel is built.</summary>
    public static string? RequestedTab { get; set; }

    public static string LayoutKey(string category) => $"Category_{category}_isList";

    /// <summary>The category on show, or nothing before one is chosen.</summary>
    public string? CurrentCategoryName => currentCategory?.CategoryName;

    public void SwitchCategory(string name)
    {
        if (members.Find(name) is not { } category)
            return;

        currentCategory = category;
        SetCells(Preferences.GetInt(LayoutKey(name)) == 1 ? ListCell : GridCell);
        foreach (var item in itemsParent.Children.ToList())
            item.Destroy();

        var isConsole = name == DebuggerConstants.Console;
        console.SetActive(isConsole);
        itemsParent.SetActive(!isConsole);
        if (isConsole)
            ShowLogTail();
        else
            MakeItems(category);
    }

    protected override void OnCreated()
    {
        members = listsOptions ? DebugMembers.CollectOptions() : DebugMembers.Collect();
        target = listsOptions ? DebugPanelOptions.Current : Debugger.I;
        foreach (var name in members.Categories.Select(category => category.CategoryName))
            MakeButton(categoryButtonTemplate, categoriesParent, name).ButtonClicked += SwitchCategory;

        MakeButton(categoryButtonTemplate, categoriesParent, GridButtonName).ButtonClicked += _ => SetLayout(isList: false);
        MakeButton(categoryButtonTemplate, categoriesParent, ListButtonName).ButtonClicked += _ => SetLayout(isList: true);

        if (Time.Scale != 0)
            Time.Scale = 0;
        else
            dontRestoreTimeScale = true;

        exitButton.Clicked += () => SceneLoader.Unload(Node.Scene!);
        copyLogsButton.Clicked += () => Debugger.I.CopyLogsWithStackTrace();
        copyStackTraceButton.Clicked += () => App.Clipboard = stackTraceText.Text;
        console.SetActive(false);
        if (listsOptions)
            DebugPanelOptions.Current.PropertyChanged += ShowChangedOption;

        if (RequestedTab is { } tab)
            SwitchCategory(tab);

        RequestedTab = null;
    }

    protected override void OnDestroyed()
    {
        DebugPanelOptions.Current.PropertyChanged -= ShowChangedOption;
        if (!dontRestoreTimeScale)
            Time.Scale = 1;
    }

    private void SetLayout(bool isList)
    {
        if (currentCategory is { } category)
        {
            if (isList)
                Preferences.Set(LayoutKey(category.CategoryName), 1);
            else
                Preferences.Remove(LayoutKey(category.CategoryName));
        }

        SetCells(isList ? ListCell : GridCell);
    }

    private void SetCells(Vector2 cell)
    {
        pageGrid.CellSize = cell;
        pageGrid.Columns = Math.Max(1, (int)((pageWidth + pageGrid.Spacing.X) / (cell.X + pageGrid.Spacing.X)));
    }

    private void MakeItems(CategoryInfo category)
    {
        if (target is null || (target is Debugger debugger && !debugger.Exists()))
            return;

        foreach (var name in category.FieldNames)
        {
            var field = fieldTemplate.Instantiate<DebugField>(itemsParent);
            field.SetUp(target, name, members.FollowUps.GetValueOrDefault(name, ""));
            field.OnValueChanged += UpdateAllReturnMethodItems.Dispatch;
        }

        foreach (var name in category.PropertyNames)
            propertyTemplate.Instantiate<DebugPropertyItem>(itemsParent).SetUp(name, DebugMembers.ReadProperty(category.Type, target, name));

        foreach (var name in category.MethodNames)
        {
            var button = MakeButton(listsOptions ? categoryButtonTemplate : commandButtonTemplate, itemsParent, name);
            button.ButtonClicked += command => DebugMembers.Call(target, command);
            if (listsOptions)
                continue;

            button.PinnedStatusChanged += PinnedButtonsLayout.Tell;
            if (button.IsPinned)
                PinnedButtonsLayout.Tell(name, true);
        }

        foreach (var name in category.ReturnMethodNames)
        {
            selectorTemplate.Instantiate<DebugReturnMethodItem>(itemsParent).SetUp(name, UpdateAllReturnMethodItems);
        }
    }

    // The options object names the values it changed by itself, as the table's id when another levels table is forced; the page
    // reads those again, since it otherwise reads a value only when the item is made or stored through.
    private void ShowChangedOption(object? sender, System.ComponentModel.PropertyChangedEventArgs change)
    {
        foreach (var item in itemsParent.Children)
        {
            if (item.Get<DebugField>() is { } field && field.FieldName == change.PropertyName)
                field.Refresh();
            else if (item.Get<DebugPropertyItem>() is { } property && property.Name == change.PropertyName)
                property.SetUp(property.Name, DebugMembers.ReadProperty(typeof(DebugPanelOptions), target, property.Name));
        }
    }

    private static DebugButton MakeButton(Template template, Node parent, string name)
    {
        var button = template.Instantiate<DebugButton>(parent);
        button.SetUp(name);
        return button;
    }

    private void ShowLogTail() => stackTraceText.Text = string.Join('\n', LogsManager.RecentLines(ConsoleLines));
}
