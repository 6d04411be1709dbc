namespace Quorvex.Content.Screens.Meta;

/// <summary>The screens of the tournaments.</summary>
public static class TournamentScreens
{
    /// <summary>The end of a tournament: a trophy, the player's place, what it won, and the two ways to take it.</summary>
    public static Node Receive()
    {
        var prizes = Boxes.Row(24).Named("Prizes");
        var column = Boxes.Column(
            36,
            Panels.Ribbon("Tournaments/finished", Popup.DialogRibbon, Skin.Yellow),
            Pictures.Symbol("trophy-cup", 300, Skin.Gold).Pulsing(0.05f, 1.4f),
            Texts.Plain("", Texts.Title * 1.25f, Popup.Inner).Colored(Skin.Gold).Grab(out Label place),
            prizes,
            Boxes.Row(30, Buttons.Confirm("Common/claim", out var claim, 360), Buttons.Rewarded("LoginReward/double", out var twice, 390)));
        return Popup.Bare(Pictures.Rays(1300, Skin.Gold.WithAlpha(0.5f)), column).For(new TournamentReceivePageView
        {
            placeText = place,
            targetItems = prizes.Rect,
            skipButton = claim,
            claimButtonX2 = twice,
            playOpenSound = true,
            openSound = SoundType.LevelAchievement,
        });
    }
}
