namespace Quorvex.Game.Meta.Tutorials.Hints;

/// <summary>Keeps the scene's navigation hints, records those that show only once, and queues the text hints of the HUD.</summary>
public sealed class HintsManager
{
    public const string HealCampKey = "tutor_base_heal";
    public const string FirstTowerKey = "tutor_first_tower";
    public const string SecondTowerKey = "tutor_second_tower";
    public const string UpgradeTowerKey = "tutor_upgrade_tower";
    public const string AttackKey = "start_wave";
    public const string CaptureFlagKey = "capture_flag";
    public const string LandmarkKey = "new_landmark";

    private const float PanelScalingSeconds = 0.5f;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly HintsOptions hintsOptions = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly SetHintDirectionSignal setHintDirectionSignal = null!;
    [Inject] private readonly DisableHintDirectionSignal disableHintDirectionSignal = null!;
    [Inject] private readonly NavigationHintUsed navigationHintUsed = null!;
    [Inject] private readonly HideUiSignal hideUiSignal = null!;
    [Inject] private readonly ShowUiSignal showUiSignal = null!;

    private readonly List<string> waitList = [];
    private string currentKey = "";
    private bool isHintActive;

    private Label Text => hintsOptions.HintText;

    private Node Panel => Text.Node.Parent!;

    // Its listeners need no taking down: the manager and the signals it listens to are made afresh with each pass through the
    // main scene, and go with it.
    public void Init()
    {
        foreach (var hint in hintsOptions.Hints)
            SetUp(hint);

        navigationHintUsed.AddListener(SaveUsedHint);
        hideUiSignal.AddListener(HidePanel);
        showUiSignal.AddListener(RestorePanel);
        SetText("");
    }

    /// <summary>Hands a hint its signals, unless it shows only once and has shown.</summary>
    public void SetUp(NavigationHint hint)
    {
        if (hint.ShowOnce && dataManager.SaveInfo.ShowedOnceHints.Contains(hint.id))
        {
            hint.Skip();
            return;
        }

        hint.SetUp(setHintDirectionSignal, disableHintDirectionSignal);
        if (hint.ShowOnce)
            hint.SetUsedSignal(navigationHintUsed);
    }

    public NavigationHint? GetHintByType(HintType type) => hintsOptions.Hints.Find(hint => hint.HintType == type);

    /// <summary>The text key that goes with a hint id; empty for a hint without words.</summary>
    public static string GetHintText(string id) => id switch
    {
        "tower1" => FirstTowerKey,
        "tower2" => SecondTowerKey,
        "tower3" => UpgradeTowerKey,
        "attack1" => AttackKey,
        "flag1" => CaptureFlagKey,
        "healBase" => HealCampKey,
        _ => "",
    };

    public void SaveUsedHint(string id) => dataManager.AddSavedShowedOnceHints(id);

    public void ShowHintText(string textKey, bool overrideRemote = false)
    {
        if (!config.TutorFixes && !overrideRemote || textKey.Length == 0 || textKey == currentKey || waitList.Contains(textKey))
            return;

        if (currentKey.Length > 0)
        {
            waitList.Add(textKey);
            return;
        }

        SetText(textKey);
        Panel.SetActive(true);
        ScalePanel(1);
    }

    public void HideHintText()
    {
        if (waitList is [var next, ..])
        {
            waitList.RemoveAt(0);
            SetText(next);
            return;
        }

        SetText("");
        isHintActive = false;
        ScalePanel(0).OnComplete(() => Panel.SetActive(false));
    }

    /// <summary>Takes back one text hint: hides it if it shows, or drops it from the queue.</summary>
    public void HideHintText(string textKey)
    {
        if (textKey == currentKey)
            HideHintText();
        else
            waitList.Remove(textKey);
    }

    public void ClearTextHints()
    {
        waitList.Clear();
        HideHintText();
    }

    // Through the localising component, so that a change of language reaches the hint on show.
    private void SetText(string key)
    {
        currentKey = key;
        Text.Node.Require<LocalizedLabel>().Term = key.Length > 0 ? "TextHints/" + key : LocalizedLabel.NoTerm;
        if (key.Length == 0)
            Text.Text = "";
    }

    private Tween ScalePanel(float scale)
    {
        Panel.KillTweens();
        return Panel.TweenScale(scale, PanelScalingSeconds);
    }

    // A second hiding while the panel is already away keeps what the first found, and a hint taken back while the HUD is
    // hidden is not brought back with it: the panel returns only with a text to show.
    private void HidePanel()
    {
        isHintActive |= Text.IsLive && currentKey.Length > 0;
        if (isHintActive)
            Panel.SetActive(false);
    }

    private void RestorePanel()
    {
        if (isHintActive)
            Panel.SetActive(true);

        isHintActive = false;
    }
}
