namespace Quorvex.Game.Ui.Settings;

/// <summary>The settings in a level: the player's name and avatar, the privacy text and the version.</summary>
public sealed class SettingsPopupView : BaseScenePopupView
{
    // "You" in the player's own language, as the leaderboard shows it, for a player who has chosen no name.
    private const string DefaultNameTerm = "Tournaments/you";

    public required Button continueButton;
    public required Button privacyButton;
    public required Button avatarChangeButton;
    public required Button exitAvatarChangeButton;
    public required Label buildVersionText;
    public required Template avatarIconPrefab;

    /// <summary>An avatar's id is its index here.</summary>
    public required IReadOnlyList<Sprite> avatarIconSprites;

    public required Node avatarIconContent;
    public required Image avatarIconImage;
    public required Node avatarChangePanel;
    public required Node settingsPanel;
    public required TextField avatarNameInput;
    /// <summary>Nothing leaves this machine, so the policy is a text of the game's own rather than a page opened at an address.</summary>
    public required Action showPrivacyPolicy;

    [Inject] private readonly DataManager dataManager = null!;

    private readonly List<AvatarIcon> avatarIcons = [];

    public override void Init()
    {
        base.Init();
        avatarNameInput.Submitted += ChangePlayerName;
        continueButton.Clicked += Hide;
        privacyButton.Clicked += showPrivacyPolicy;
        avatarChangeButton.Clicked += () => ShowAvatars(true);
        exitAvatarChangeButton.Clicked += () => ShowAvatars(false);
        buildVersionText.Text = "v " + App.Version;
        ShowName();
        foreach (var sprite in avatarIconSprites)
        {
            var icon = avatarIconPrefab.Instantiate<AvatarIcon>(avatarIconContent);
            icon.avatarIcon.Sprite = sprite;
            icon.OnAvatarClick += ChangeAvatar;
            avatarIcons.Add(icon);
        }

        // A save from a build with more avatars, or a hand-edited one, must not leave the popup without a picture.
        ShowAvatar(Math.Clamp(dataManager.SaveInfo.AvatarId, 0, avatarIcons.Count - 1));
    }

    public override void Hide()
    {
        foreach (var icon in avatarIcons)
            icon.OnAvatarClick -= ChangeAvatar;

        base.Hide();
    }

    // The language can be switched in this very popup, and "You" must follow it.
    protected override void OnEnabled() => Localization.LanguageChanged += ShowName;

    protected override void OnDisabled() => Localization.LanguageChanged -= ShowName;

    private bool HasChosenName => dataManager.SaveInfo.PlayerName is { Length: > 0 };

    // A save from before the stand-in gave way to typing may hold it as the name, in any language.
    private bool HoldsStandIn => Localization.Languages.Any(language =>
        language.Texts.TryGetValue(DefaultNameTerm, out var standIn) && standIn == dataManager.SaveInfo.PlayerName);

    // "You" only stands in for a name: the first key typed replaces it rather than being added to it.
    private void ShowName()
    {
        avatarNameInput.SelectsAllOnEdit = !HasChosenName || HoldsStandIn;
        avatarNameInput.Text = HasChosenName ? dataManager.SaveInfo.PlayerName! : Localization.Translate(DefaultNameTerm);
    }

    private void ChangePlayerName(string playerName)
    {
        // Leaving the stand-in untouched chooses no name, so that "You" keeps following the language; a name cleared
        // to nothing goes back to none, which the leaderboard shows as "You" rather than as a blank row.
        if (!HasChosenName && playerName == Localization.Translate(DefaultNameTerm))
            return;

        var chosen = string.IsNullOrWhiteSpace(playerName) ? null : playerName;

        // Both records: a fight's copy is thrown away when the fight is left or lost.
        dataManager.SaveInfo.PlayerName = dataManager.DefaultSaveInfo.PlayerName = chosen;
        dataManager.SaveAll(true, false);
        ShowName();
    }

    private void ChangeAvatar(AvatarIcon selectedAvatar)
    {
        var id = avatarIcons.IndexOf(selectedAvatar);
        ShowAvatar(id);
        dataManager.SaveInfo.AvatarId = dataManager.DefaultSaveInfo.AvatarId = id;
        dataManager.SaveAll(true, false);
    }

    private void ShowAvatar(int id)
    {
        avatarIconImage.Sprite = avatarIconSprites[id];
        foreach (var (index, icon) in avatarIcons.Index())
            icon.doneCheck.SetActive(index == id);
    }

    private void ShowAvatars(bool show)
    {
        avatarChangePanel.SetActive(show);
        settingsPanel.SetActive(!show);
    }
}

/// <summary>Shows the settings as soon as they are activated.</summary>
public sealed class SettingsPopupMediator : BaseScenePopupMediator<SettingsPopupView>
{
    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        View.Show();
    }
}
