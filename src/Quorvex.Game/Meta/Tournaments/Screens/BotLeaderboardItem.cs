namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>One row of the leaderboard: place, face, name, score and the prizes that the place would win.</summary>
public sealed class BotLeaderboardItem : Component
{
    // "You" in the player's own language, for a player who has chosen no name.
    private const string PlayerNameTerm = "Tournaments/you";

    public required Label rankText;
    public required Image rankIcon;
    public required Label nameText;
    public required Label scoreText;
    public required Image avatarIcon;

    /// <summary>The icons of places 1, 2 and 3.</summary>
    public required List<Sprite> placesSprites;
    public required Template rewardItem;
    public required UiRect rewardsContainer;
    public required Sprite playerBg;
    public required Sprite botBg;
    public required Image cardImageBg;
    public required List<LanguageNicknameEntry> languageNicknameEntries;

    private (string, bool, int, int, PrizeConfig?) lastDrawn;

    public Image AvatarIcon => avatarIcon;

    /// <param name="rank">Counted from 1.</param>
    public void UpdateState(List<Sprite> avatarSprites, SaveInfo saveInfo, LeaderboardEntry entry, int rank, PrizeConfig prizeConfig)
    {
        // The pinned rows are drawn every frame: a row that shows the same is left as it is.
        var drawn = (entry.Name, entry.IsPlayer, entry.Score, rank, prizeConfig);
        if (drawn == lastDrawn)
            return;

        lastDrawn = drawn;

        // Destruction waits for the end of the frame, so the old prizes leave the layout at once.
        foreach (var prize in rewardsContainer.Node.Children)
            prize.SetActive(false);

        rewardsContainer.Node.DestroyChildren();
        if (rank is >= 1 and <= 3)
            rankIcon.Sprite = placesSprites[rank - 1];

        foreach (var prize in prizeConfig.ForPlace(rank))
            rewardItem.Instantiate<LeaderboardRewardItem>(rewardsContainer.Node).InitReward(prize.Amount, prize.CurrencyType);

        rewardsContainer.Rebuild();

        // The medal and the number share one place. The pinned rows change rank while they are shown, so the one not wanted
        // is switched off, or a row that has moved past third place would show both.
        rankText.Node.SetActive(rank >= 4);
        rankIcon.Node.SetActive(rank < 4);

        rankText.Text = $"{rank}";
        scoreText.Text = $"{entry.Score}";
        if (entry.IsPlayer)
        {
            nameText.Text = saveInfo.PlayerName ?? Localization.Translate(PlayerNameTerm);
            nameText.Font = null;
            cardImageBg.Sprite = playerBg;
            avatarIcon.Sprite = avatarSprites.ElementAtOrDefault(saveInfo.AvatarId) ?? avatarIcon.Sprite;
        }
        else
        {
            nameText.Text = entry.Name;
            nameText.Font = languageNicknameEntries.Find(font => font.language == entry.Language)?.font;
            cardImageBg.Sprite = botBg;
            if (avatarSprites.Count > 0)
                avatarIcon.Sprite = avatarSprites[rank % avatarSprites.Count];
        }
    }
}

/// <summary>The font that can draw the names of a language.</summary>
public sealed record LanguageNicknameEntry(NicknameLanguage language, Font? font);
