namespace Quorvex.Engine.Ui.Controls;

/// <summary>A button that shows one of several options and opens a list of them all.</summary>
public sealed class Dropdown : Button, IClampedValue<int>
{
    private readonly List<string> options = [];
    private int value;

    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>Shown while the player chooses.</summary>
    public required Node List { get; init; }

    /// <summary>The layout, inside <see cref="List"/>, that holds a button for each option.</summary>
    public required Node Items { get; init; }

    public required Func<string, Button> MakeItem { get; init; }

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set => this.Change(value);
    }

    public void SetOptions(IEnumerable<string> newOptions)
    {
        options.Clear();
        options.AddRange(newOptions);
        SetSilently(value);
    }

    public void SetSilently(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(options.Count - 1, 0));
        Caption.Text = options.ElementAtOrDefault(value);
    }

    void IClampedValue<int>.ReportChange(int changed) => ValueChanged?.Invoke(changed);

    public void Close()
    {
        List.SetActive(false);
        foreach (var item in Items.Children.ToArray())
        {
            item.SetActive(false);
            item.Destroy();
        }
    }

    protected override void OnClick()
    {
        foreach (var (index, option) in options.Index())
        {
            var item = MakeItem(option);
            item.Node.SetParent(Items, keepWorldPose: false);
            item.Clicked += () =>
            {
                Close();
                Value = index;
            };
        }

        List.SetActive(true);
    }
}
