namespace Quorvex.Game.Tests.Levels;

/// <summary>Short cuts through a level for tests that are about what comes before and after the fight.</summary>
public static class CampaignPlay
{
    extension(GameDriver game)
    {
        public StatesManager Campaign => game.Get<StatesManager>();

        public int Coins => game.Get<CurrencyManager>().Currencies[CurrencyType.Soft];

        public Node? GuideTarget => game.Find<HintDirectionArrowView>(includeInactive: true).Target;

        /// <summary>Leaves the menu, if the game opened with it.</summary>
        public void StartPlaying()
        {
            game.WaitUntil(() => game.IsOpen(SceneViewType.Menu) || game.Get<IGameModel>().IsGameGoing);
            if (game.IsOpen(SceneViewType.Menu))
            {
                game.Wait(1);
                game.Do(game.Get<ProcessLevelStartSignal>().Dispatch);
            }

            game.WaitUntil(() => game.Get<IGameModel>().IsGameGoing);

            // States are not saved during the first seconds of a launch.
            game.Wait(3.2f);
        }

        public void StartAttack()
        {
            game.Teleport(game.FindAll<AttackPointView>().Single(point => point.Node.LocalScale != Vector3.Zero).Node.Position);
            game.WaitUntil(() => game.Get<IGameModel>().IsLevelGoing);
        }

        /// <summary>Kills every enemy as it appears, and waves any power-up offer or new weapon away.</summary>
        public void FightUntil(Func<bool> done) => game.WaitUntil(() =>
        {
            game.Do(game.Get<KillAllEnemiesSignal>().Dispatch);
            game.WaveNewWeaponAway();
            return done();
        }, seconds: 240);

        /// <summary>Closes the popup that a level-up brings without the menu, as a player who keeps his gun would.</summary>
        public void WaveNewWeaponAway()
        {
            foreach (var popup in game.FindAll<NewWeaponPopupView>())
                game.Do(popup.closeButton.Click);
        }

        public void CaptureFlag()
        {
            var flag = game.Campaign.CurrentEnemyState.Flag;
            game.FightUntil(() => flag.IsCapturingAllowed);
            game.Teleport(flag.Node.Position - Vector3.UnitZ);
            game.WaitUntil(() => game.Get<IGameModel>().IsLevelWin);
        }

        /// <summary>Plays the current state up to its win popup.</summary>
        public void WinState()
        {
            game.StartAttack();
            game.CaptureFlag();
            game.WaitUntil(() => !game.Get<IGameModel>().IsWinAnimationOn);
            game.Wait(0.6f);
        }

        public void GiveTickets(int amount) =>
            game.Do(() => game.Get<CurrencyManager>().SetAmountOfCurrency(CurrencyType.Ticket, amount));

        /// <summary>Opens the ad behind a button and closes it before its end.</summary>
        public void CloseAdEarly(Component button)
        {
            game.Press(button);
            game.WaitUntil(() => Time.IsHeld);
            game.Press("Close");
            game.WaitUntil(() => !Time.IsHeld);
        }

        /// <summary>Sees to its end an ad that another place asked for, which must pay nothing here.</summary>
        public void WatchOtherAd()
        {
            game.Do(() => game.Get<AdsManager>().ShowRewarded("other", null, () => { }));
            game.WatchAd();
        }

        /// <summary>Sees the placeholder ad to its end and closes it.</summary>
        public void WatchAd()
        {
            game.WaitUntil(() => Time.IsHeld);
            game.Press("Grant reward", patience: 40);
            game.WaitUntil(() => !Time.IsHeld);
        }
    }

    /// <summary>
    /// Takes away what would come between a test and the level flow: power-ups, the daily reward, ads and, unless kept, the
    /// offer that answers a win.
    /// </summary>
    public static void PlainLevels() => PlainLevels(keepOffers: false);

    public static void PlainLevels(bool keepOffers)
    {
        PresetLibrary.Expand<ABTestsConfig>(config => config.EnablePowerUps = config.EnableDailyLoginReward = false);
        PresetLibrary.Expand<AdsConfig>(config => config.EnableIntersOnStateWinNoThanks = config.EnableIntersOnWaveStart = false);
        if (!keepOffers)
            PresetLibrary.Expand<IAPConfig>(config => config.DefaultPopupsPattern.Concat(config.OfferPopupShowingInfos).ToList().ForEach(
                entry => entry.PossibleOffers.RemoveAll(offers => offers.Case == ShowingOfferPopupCase.OnStateWin)));
    }
}
