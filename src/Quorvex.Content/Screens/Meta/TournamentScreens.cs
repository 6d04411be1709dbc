namespace Quorvex.Content.Screens.Meta;

/// <summary>The screens of the tournaments.</summary>
public static class TournamentScreens
{
    private const float HeaderTop = -60;
    private const float TitleSize = 110;

    /// <summary>
    /// The end of a tournament: the tournament's title and the player's place over a chest that deals the prizes. Once they are
    /// all in the tray, the place gives way to what was won and the offer to take it twice.
    /// </summary>
    public static Node Receive()
    {
        var stage = ChestRevealScreen.CreateStage();
        var header = Boxes.Column(
                12,
                Pictures.Icon(Symbols.Of("trophy-cup", Skin.Gold), TitleSize).Grab(out Image title),
                Texts.Plain("", Texts.Title * 1.25f, Popup.Inner).Colored(Skin.Gold).Grab(out Label place),
                Texts.Term("Tournaments/finished", Texts.Large, Popup.Inner).Keep(out var result))
            .Pinned(Align.Top, 0, HeaderTop);
        var prizes = Texts.Term("Tournaments/prizes", Texts.Title, Popup.Inner).Colored(Skin.Gold)
            .Pinned(Align.Top, 0, HeaderTop - TitleSize - 12).Inactive();
        var twice = Buttons.Rewarded("LoginReward/double", out var claimTwice, 420).Pinned(Align.Bottom, 0, ChestRevealScreen.BottomButtonY)
            .Inactive();

        return stage.Popup(header, prizes, twice).For(stage.Dealing(new TournamentReceivePageView
        {
            placeText = place,
            resultText = result,
            rewardText = prizes,
            tournamentImage = title,
            claimButtonX2 = claimTwice,
            timeBetweenCards = 0.6f,
            playOpenSound = true,
            openSound = SoundType.LevelAchievement,
        }));
    }
}
