using Quorvex.Game.Tests.Advertising;
using Quorvex.Game.Tests.Levels;

namespace Quorvex.Game.Tests.Interface;

public sealed class BossPanelTests
{
    [Fact]
    public void ABossIsPresentedForThreeSecondsThenItsBarHidesWhileABossIsInViewAndShrinksAwayAtItsEnd()
    {
        using var profile = new Profile();
        profile.SkipTo(2).PlayLevel(game =>
        {
            var panel = game.Find<BossPanelView>(includeInactive: true);
            var bar = panel.hitpointsBar.Node;
            game.Do(() => game.Get<BossStageStartSignal>().Dispatch(new BossInfo(EnemyType.Lvl_5, 2, 1, 3, [])));
            game.Wait(2.5f);
            Assert.Equal((1, "x3"), (panel.enemyContainer.Children.Count, panel.bossAmountText.PlainText));

            game.Wait(1);
            Assert.Empty(panel.enemyContainer.Children);
            game.Wait(2.5f);
            Assert.True(bar.IsLive);

            // The soldier stands in for a boss in view.
            var boss = game.Get<CommonOptions>().PlayerView.Node;
            game.Do(() => game.Get<AddBossRendererSignal>().Dispatch(boss.Find<Renderer>()!));
            game.Step(2);
            Assert.False(bar.IsActive);
            game.Do(() => boss.SetActive(false));
            game.Step(2);
            Assert.True(bar.IsLive);
            game.Do(() => boss.SetActive(true));

            game.Do(() => game.Get<BossDamagedSignal>().Dispatch(float.MaxValue));
            game.Wait(1.5f);
            game.Do(() => boss.SetActive(false));
            game.Step(2);
            Assert.False(bar.IsActive);
        });
    }
}
