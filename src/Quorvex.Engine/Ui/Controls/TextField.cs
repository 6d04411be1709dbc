namespace Quorvex.Engine.Ui.Controls;

/// <summary>What a text field lets the player type.</summary>
public enum TextFieldContent
{
    Any,
    Integer,
    Decimal,
}

/// <summary>
/// One line of typed text. A tap starts editing; Enter or a press elsewhere submits, and Escape puts the old text back.
/// Ctrl+A selects the whole text, which the next key typed replaces and Backspace or Delete clears; a field that holds
/// only a stand-in, such as a default name, selects it by itself when the tap starts editing.
/// </summary>
public sealed class TextField : Control, ITapTarget
{
    private const float BlinksPerSecond = 1.6f;

    private string text = "";
    private string textBeforeEditing = "";
    private bool allSelected;

    public event Action<string>? ValueChanged;

    public event Action<string>? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Blinks at the end of the text while editing. It is anchored to the left of the label, whose text starts there.</summary>
    public UiRect? Caret { get; init; }

    /// <summary>Lies over the text while all of it is selected, anchored like the caret.</summary>
    public UiRect? Selection { get; init; }

    public TextFieldContent Content { get; set; }

    public int MaxLength { get; set; } = 64;

    public bool IsEditing { get; private set; }

    /// <summary>The text is a stand-in that the first key typed replaces, not a value to add to.</summary>
    public bool SelectsAllOnEdit { get; set; }

    public string Text
    {
        get => text;
        set
        {
            if (value == text)
                return;

            SetSilently(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetSilently(string value)
    {
        text = value;
        Label.RichText = false;
        Label.Text = value;
        Placeholder?.SetActive(value.Length == 0);
    }

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        if (IsUsable && !IsEditing)
            (IsEditing, textBeforeEditing, allSelected) = (true, text, SelectsAllOnEdit && text.Length > 0);
    }

    protected override void OnCreated()
    {
        Caret?.Node.SetActive(false);
        Selection?.Node.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!IsEditing)
            return;

        if (Input.WasPressedWithControl(Key.A))
            allSelected = text.Length > 0;
        else if (Input.WasPressed(Key.Left) || Input.WasPressed(Key.Right) || Input.WasPressed(Key.Home) || Input.WasPressed(Key.End))
            allSelected = false;

        if (allSelected && (Input.WasPressed(Key.Backspace) || Input.WasPressed(Key.Delete)))
            ReplaceSelection("");
        else if (Input.WasPressed(Key.Backspace) && text.Length > 0)
            Text = text[..^1];

        foreach (var typed in Input.TypedText)
        {
            if (allSelected && Allows(typed, ""))
                ReplaceSelection("");

            if (text.Length < MaxLength && Allows(typed, text))
                Text += typed;
        }

        ShowCaret();
        if (Input.WasPressed(Key.Escape))
        {
            Text = textBeforeEditing;
            EndEditing(submit: false);
        }
        else if (Input.WasPressed(Key.Enter) || (Input.Pressed && !this.Rect.WorldArea.Contains(Input.Pointer)))
        {
            EndEditing(submit: true);
        }
    }

    protected override void OnDisabled()
    {
        if (IsEditing)
            EndEditing(submit: true);
    }

    private bool Allows(char typed, string before) => Content switch
    {
        TextFieldContent.Any => !char.IsControl(typed) && !char.IsSurrogate(typed) && Localization.Font?.Holds(typed) != false,
        TextFieldContent.Decimal when typed == '.' => !before.Contains('.'),
        _ => char.IsAsciiDigit(typed) || (typed == '-' && before.Length == 0),
    };

    private void ReplaceSelection(string with)
    {
        allSelected = false;
        Text = with;
    }

    private void ShowCaret()
    {
        var width = Label.Measure().X * Label.ShownFontSize / Label.FontSize;
        Caret?.Node.SetActive(!allSelected && Time.RealNow * BlinksPerSecond % 1 < 0.6f);
        Caret?.AnchoredPosition = new Vector2(width + Caret.Width, 0);
        Selection?.Node.SetActive(allSelected);
        Selection?.Width = width + 8;
    }

    private void EndEditing(bool submit)
    {
        IsEditing = false;
        allSelected = false;
        Caret?.Node.SetActive(false);
        Selection?.Node.SetActive(false);
        if (submit)
            Submitted?.Invoke(text);
    }
}
