/*
 * Plays the real game from a save at the shore and checks that standing still on the boarding pad
 * is enough to set sail. Both tests wait for the pad's single view, teleport the soldier onto it,
 * and take the pad turning inactive as the sign that its ring is full. They differ in what the
 * soldier misses: in one he is there before the pad appears, in the other his entry is reported
 * while nobody listens.
 */
namespace Quorvex.Game.Tests.Levels;

/// <summary>The boarding pad on the ship's deck fills for a soldier who stands on it, however he came to be there.</summary>
public sealed class BoardingPadTests
{
    [Fact]
    public void ASoldierStandingWhereThePadAppearsSetsSailBeforeAndAfterALostCrossing()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            Board(game);
            Crossings.LoseAfterTheFirstWave(game);
            game.WaitForReload(() => game.Press("No thanks"));
            game.WaitUntilStarted();
            game.WaitUntil(() => game.IsOpen(SceneViewType.StarterPackPopup));
            game.Press(game.Find<BaseOfferPopupView>().closeButton);
            // A closed popup is not enough: the pad fills over game time, so the clock must be
            // running again too.
            game.WaitUntil(() => !game.IsOpen(SceneViewType.StarterPackPopup) && Time.Scale > 0);
            Board(game);
        }, () => CampaignPlay.PlainLevels(keepOffers: true));

        static void Board(GameDriver game)
        {
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            var point = game.Find<RoadToEuropePointView>();
            // He is put there before the wait for the pad to become active, so it appears under
            // him.
            game.Teleport(point.Node.Position);
            game.WaitUntil(() => point.Node.IsActive);
            Assert.True(game.TryWaitUntil(() => !point.Node.IsActive, point.holdingTime + 3),
                $"the soldier stood on the boarding pad and its ring stayed at {point.fillProgressBar.FillAmount}");
            game.WaitUntil(() => game.Campaign.WaterLevelInProgress);
        }
    }

    // The entry can be told before the pad listens: the soldier who was on it by then fills it by standing, without stepping off.
    [Fact]
    public void ASoldierAlreadyOnThePadWhenItStartsListeningFillsItByStanding()
    {
        using var profile = Crossings.AtTheShore();
        profile.Play(game =>
        {
            game.WaitUntil(() => game.FindAll<RoadToEuropePointView>().Count == 1);
            var point = game.Find<RoadToEuropePointView>();
            game.WaitUntil(() => point.Node.IsActive && point.Node.LocalScale.X > 0.99f);
            // ToList copies the listeners; without the copy, Clear would empty this list as well
            // and nothing could be put back.
            var listeners = point.triggerEventsSender.listeners.ToList();
            game.Do(point.triggerEventsSender.listeners.Clear);
            game.Teleport(point.Node.Position);
            // Gives the entry time to be told to the emptied list. He does not move afterwards, so
            // no second entry helps him.
            game.Wait(0.5f);
            game.Do(() => point.triggerEventsSender.listeners.AddRange(listeners));
            Assert.True(game.TryWaitUntil(() => !point.Node.IsActive, point.holdingTime + 3),
                $"the soldier stood on the boarding pad and its ring stayed at {point.fillProgressBar.FillAmount}");
            game.WaitUntil(() => game.Campaign.WaterLevelInProgress);
        }, CampaignPlay.PlainLevels);
    }
}
