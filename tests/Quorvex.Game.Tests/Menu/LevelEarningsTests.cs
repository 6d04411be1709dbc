namespace Quorvex.Game.Tests.Menu;

public sealed class LevelEarningsTests
{
    /// <summary>
    /// The start page counts up what the last level brought, coins before experience, and then takes it as seen; leaving the
    /// page stops the count at once and keeps it for the next visit.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStartPageShowsTheLevelsEarningsOnceUnlessThePageIsLeft(bool leaves)
    {
        using var profile = new Profile();
        profile.SkipTo(10).EditSave(save =>
        {
            save.SoftCountAtLevelStart = save.SoftCount - 50;
            save.HardCountAtLevelStart = save.HardCount;
            save.PlayerXpAtLevelStart = save.PlayerXp - 7.9f;
        });
        profile.Play(game =>
        {
            game.WaitUntil(() => game.Shows("+50"), 15);
            var view = game.Find<LevelEarningsView>();
            if (leaves)
            {
                game.Press(MenuPages.EntryOf(MenuPage.MissionsPage).Symbol);
                game.Wait(20);
                Assert.False(view.amtGo.IsActive);
                Assert.Equal(game.Save.SoftCount - 50, game.Save.SoftCountAtLevelStart);
                return;
            }

            game.WaitUntil(() => game.Shows("+7"), 15);
            game.WaitUntil(() => game.Save.PlayerXpAtLevelStart == game.Save.PlayerXp, 15);
            Assert.Equal(game.Save.SoftCount, game.Save.SoftCountAtLevelStart);
        });
    }
}
