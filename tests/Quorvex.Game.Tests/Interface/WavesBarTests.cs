using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Interface;

public sealed class WavesBarTests
{
    [Fact]
    public void ThreeWavesHaveMarkersAtThirdsAndKillsFillTheirOwnWave()
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            var bar = game.Find<WavesProgressBarView>(includeInactive: true);
            game.Do(() => game.Get<StartCustomAttackSignal>().Dispatch(new AttackInfo(3, "Landmarks/start")));
            game.Step(2);

            var width = bar.pointsContainer.Size.X;
            var markers = bar.pointsContainer.Node.Children.Where(child => child.IsLive).Select(child => child.Get<UiRect>()!).ToList();
            Assert.Equal(2, markers.Count);
            Assert.Equal(-width / 6, markers[0].AnchoredPosition.X, 2);
            Assert.Equal(width / 6, markers[1].AnchoredPosition.X, 2);

            game.Do(() =>
            {
                game.Get<WaveStartedSignal>().Dispatch(0, 10);
                for (var kill = 0; kill < 4; kill++)
                    game.Get<IncreaseWaveProgressBarSignal>().Dispatch(null!);
            });
            Assert.EndsWith(" - 40%", bar.waveText.PlainText);
            Assert.Equal(0.4f / 3, bar.progressBar.Value, 3);

            game.Do(game.Get<WaveFinishedSignal>().Dispatch);
            game.Step(2);
            Assert.Equal("Show", bar.waveEndAnimator.Current?.Name);
        });
    }

    /// <summary>An attack on a state left with waves beaten goes on from the first wave not beaten, quietly.</summary>
    [Fact]
    public void AStateLeftWithAWaveBeatenShowsItDoneWithNoBanner()
    {
        using var profile = new Profile().SkipTo(2).EditSave(save =>
            save.SavedStates.Add(new SavedStateInfo { Id = CampaignAtlas.Usa.States.ElementAt(2).Id, DoneWavesCount = 1, IsFinished = false }));
        profile.Play(game =>
        {
            game.StartPlaying();
            game.StartAttack();
            game.Step(2);
            var bar = game.Find<WavesProgressBarView>();
            var markers = bar.pointsContainer.Node.Children.Where(child => child.IsLive).Select(child => child.Get<Slider>()!).ToList();
            Assert.Equal([1f, 0f], markers.Select(marker => marker.Value));
            Assert.Equal(1f / 3, bar.progressBar.Value, 3);
            Assert.StartsWith("Wave 2", bar.waveText.PlainText);
            Assert.NotEqual("Show", bar.waveEndAnimator.Current?.Name);
        });
    }

    /// <summary>
    /// During a fight the bar alone names the state: the names on the ground go at its start and come back when it is lost or won,
    /// and a reload in the middle of one leaves none hidden. Between fights a name shows only while all of it is in view: one that
    /// the camera, looking up the road, brings up under the top bar, or that runs off an edge of the screen or under a side
    /// button, is hidden while it is there.
    /// </summary>
    [Fact]
    public void NamesOnTheGroundGoForAFightAndAreNeverSeenCutOrUnderTheHud()
    {
        using var profile = new Profile().SkipTo(2);
        profile.Play(game => SeeNamesThroughFights(game), CampaignPlay.PlainLevels);
    }

    private static void SeeNamesThroughFights(GameDriver game)
    {
        List<GroundName> Names() => game.FindAll<GroundName>(includeInactive: true);
        game.StartPlaying();
        Assert.Contains(Names(), name => name.text.IsLive);

        // On the walk up the road to the fight, past where a name comes up under the bar, and to either side of it.
        var common = game.Get<CommonOptions>();
        var (start, hidden) = (common.PlayerView.Node.Position, 0);
        var screen = new ScreenRect(Vector2.Zero, App.ScreenSize);
        foreach (var sideways in (float[])[0, -7, 7])
        {
            for (var step = 0; step < 16; step += sideways == 0 ? 1 : 4)
            {
                game.Teleport(start + new Vector3(sideways, 0, step));
                game.Wait(0.5f);
                foreach (var name in Names().Where(name => name.text.Parent!.IsLive))
                {
                    var area = name.ScreenArea();
                    var whole = area is { } seen && seen.Overlap(screen) == (seen.Max.X - seen.Min.X) * (seen.Max.Y - seen.Min.Y);
                    var clear = area is { } drawn && common.PlayArea!.Clears(drawn.Min, drawn.Max);
                    hidden += whole && clear ? 0 : 1;
                    Assert.True((whole && clear) == name.text.IsLive, $"{name.Node.Parent?.Name}'s name, live {name.text.IsLive}, lies at {area}");
                }
            }
        }

        Assert.True(hidden > 0, "No name came under the HUD or ran off the screen");

        game.StartAttack();
        game.Step(2);
        Assert.DoesNotContain(Names(), name => name.text.IsLive);
        Assert.True(game.Find<WavesProgressBarView>().stateNameLocalize.Node.IsLive);

        game.WaitForReload(Debugger.I.RestartState);
        game.StartPlaying();
        Assert.Contains(Names(), name => name.text.IsLive);

        game.StartAttack();
        game.Step(2);
        game.Do(Debugger.I.LoseLevel);
        game.WaitForReload(() => game.Press("No thanks"));
        game.WaitUntilStarted();
        game.WaitUntil(() => game.IsOpen(SceneViewType.StarterPackPopup));
        game.Press(game.Find<BaseOfferPopupView>().closeButton);
        game.StartPlaying();
        Assert.Contains(Names(), name => name.text.IsLive);
    }

    /// <summary>
    /// In an event level the event's counters stand under the top bar, reaching in from the left: the banner at the end of a wave
    /// and the notices then hang below them, and back in their own place in the campaign.
    /// </summary>
    [Fact]
    public void TheWaveBannerAndTheNoticesHangBelowTheEventCounters()
    {
        using var profile = new Profile();
        profile.SkipTo(4).Play(game =>
    {
        (float Banner, float Notices) Shown()
        {
            game.StartPlaying();
            game.StartAttack();
            game.Do(game.Get<WaveFinishedSignal>().Dispatch);
            game.Wait(0.6f);
            var banner = game.Find<WavesProgressBarView>().waveEndAnimator.Node;
            var notices = game.Find<UICanvasView>().playScreen.FindChild("Notifications")!;
            return (banner.Rect.WorldArea.Max.Y, notices.Rect.WorldArea.Max.Y);
        }

        var campaign = Shown();
        game.WaitForReload(game.Get<SpecialEventManager>().LoadEventLevel);
        var inEvent = Shown();
        var counters = game.FindAll<CurrencyAmountTextView>().Where(view => view.isEventCurrency).Min(view => view.Node.Rect.WorldArea.Min.Y);
        Assert.True(inEvent.Banner < counters && inEvent.Notices < counters, $"{inEvent} under the counters' foot at {counters}");
        Assert.True(campaign.Banner > counters && campaign.Notices > counters, $"{campaign} in the campaign");
    }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.EnableDailyLoginReward = false)); // It would open again after the reload.
    }

    /// <summary>
    /// In an event level, where the notices hang below the event's counters, the side columns go down with them: a notice's foot,
    /// however tall it is, stands as far above the columns' tops as in the campaign, where nothing moves, and the columns still end
    /// where they did, clear of the weapons.
    /// </summary>
    [Fact]
    public void InAnEventLevelTheSideColumnsKeepTheCampaignsRoomBelowTheNotices()
    {
        using var profile = new Profile();
        profile.SkipTo(4).Play(game =>
    {
        // In canvas units down from the top of the screen: the notices' top, each column's top, and where the left one ends.
        (float Notices, float Left, float Right, float Foot) Places()
        {
            game.StartPlaying();
            game.Step(2);
            var screen = game.Find<UICanvasView>().playScreen;
            var (notices, left, right) = (screen.FindChild("Notifications")!, screen.FindChild("Left buttons")!, screen.FindChild("Right buttons")!);
            float Down(Node node) => (App.ScreenSize.Y - node.Rect.WorldArea.Max.Y) / Canvas.ScreenScale;
            return (Down(notices), Down(left), Down(right), Down(left) + left.Get<StackLayout>()!.WrapLength);
        }

        var campaign = Places();
        Assert.True(Near(campaign.Notices, 282) && Near(campaign.Left, 396) && Near(campaign.Right, 396), $"{campaign} in the campaign");

        game.WaitForReload(game.Get<SpecialEventManager>().LoadEventLevel);
        var inEvent = Places();
        var room = campaign.Left - campaign.Notices;
        Assert.True(inEvent.Notices > campaign.Notices + 12, $"The notices at {inEvent.Notices} do not hang below the event's counters");
        Assert.True(Near(inEvent.Left - inEvent.Notices, room) && Near(inEvent.Right - inEvent.Notices, room),
            $"In the event level the columns start {inEvent.Left - inEvent.Notices} and {inEvent.Right - inEvent.Notices} below the notices, in the campaign {room}");
        Assert.True(Near(inEvent.Foot, campaign.Foot), $"The left column ends at {inEvent.Foot}, in the campaign at {campaign.Foot}");
    }, () => PresetLibrary.Expand<ABTestsConfig>(config => config.EnableDailyLoginReward = false)); // It would open again after the reload.
    }

    private static bool Near(float value, float expected) => MathF.Abs(value - expected) < 0.5f;
}
