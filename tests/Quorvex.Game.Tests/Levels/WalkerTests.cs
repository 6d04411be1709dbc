using Quorvex.Playtest.Campaign;

namespace Quorvex.Game.Tests.Levels;

/// <summary>How the campaign player walks between the fences of the states.</summary>
public sealed class WalkerTests
{
    private const float Tick = 0.2f;
    private static readonly string[] Answers = ["No thanks", "Tap anywhere", "Claim", "Continue", "OK", "Close"];

    [Fact]
    public void APadAcrossTheNextStatesFenceIsMadeForByTheRoadBackAndTheAttackPointIsReachedAfterwards()
    {
        // Sweden won: Bavaria lies beyond Denmark's fence, and the road reaches it only the long way round the sea.
        using var profile = new Profile { Preset = Presets.Variants }.SkipTo(78);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.WinState();
            game.WaitUntil(() =>
            {
                if (Answers.Select(game.Control).FirstOrDefault(control => control is not null) is { } answer)
                    game.Tap(answer.Point);
                else if (game.IsOpen(SceneViewType.Menu))
                    game.StartPlaying();
                return game.Get<IGameModel>().IsGameGoing && !game.Get<IGameModel>().IsWinAnimationOn;
            }, 40);

            var start = game.Soldier.Node.Position;
            var pad = game.FindAll<BaseTowerPointView>().Where(point => point.Node.Parent?.Parent?.Name == "Bavaria")
                .Select(point => point.buildTrigger.Node.IsLive ? point.buildTrigger.Node.Position : point.upgradeTrigger.Node.Position)
                .MinBy(pad => Vector3.Distance(pad, start));
            var onFoot = FootWay.Length(start, pad);
            Assert.True(onFoot > 3 * Vector3.Distance(start, pad), $"{onFoot} m on foot, {Vector3.Distance(start, pad)} straight");

            // The guide leads the same way: to where the road can be reached straight, not across the fence.
            var leg = FootWay.NextLeg(start, pad);
            Assert.True(FootWay.IsOpen(start, leg) && FootWay.Length(leg, pad) < onFoot - 1, $"The way to {pad} goes on from {leg}.");
            var guide = game.Find<HintDirectionArrowView>();
            game.Wait(2);
            if (guide.Target is { } target && !FootWay.IsOpen(game.Soldier.Node.Position, target.Position))
            {
                var tip = 2 * guide.arrowSpriteTransform.Position - game.Soldier.Node.Position;
                Assert.True(FootWay.IsOpen(game.Soldier.Node.Position, tip), $"The guide to {target.Position} runs across a fence to {tip}.");
            }

            var walker = new Walker(game);
            for (var tick = 0; tick < 20 / Tick; tick++)
                Walk(game, walker, pad);

            // Turning back towards the fence whenever the road led away from the pad as the crow flies left him where he began.
            Assert.True(FootWay.Length(game.Soldier.Node.Position, pad) < onFoot - 60, $"{FootWay.Length(game.Soldier.Node.Position, pad)} m of {onFoot} left");

            var attack = game.FindAll<AttackPointView>().Single(point => point.Node.LocalScale != Vector3.Zero && point.Node.IsLive).Node.Position;
            for (var tick = 0; tick < 60 / Tick && !game.Get<IGameModel>().IsLevelGoing; tick++)
                Walk(game, walker, attack);

            Assert.True(game.Get<IGameModel>().IsLevelGoing, $"stands at {game.Soldier.Node.Position}, the attack point at {attack}");
        }, CampaignPlay.PlainLevels);
    }

    [Fact]
    public void ASoldierInsideAPassedStateJoinsTheRoadWhereHeCanReachItAndNotAtTheNearestStretchBeyondItsFence()
    {
        // With Austria to fight he stands in the Balkans, behind it: Hungary's stretch of the road is nearer than the Balkans'
        // own, but their fence stands between.
        using var profile = new Profile { Preset = Presets.Default }.SkipTo(62);
        profile.Play(game =>
        {
            game.StartPlaying();
            game.Teleport(new Vector3(1105, 0, -110.2f));
            game.Wait(0.5f);
            var road = EnemyStatesMap.Instance!.pathSpline;
            var start = game.Soldier.Node.Position;
            Assert.False(FootWay.IsOpen(start, road.PositionAt(road.Project(start))));
            Assert.True(FootWay.IsOpen(start, road.PositionAt(FootWay.Reach(road, start))));

            // Making for the flag's defenders, he comes out of the Balkans and along the road to Austria's gate, which opens
            // with the fight.
            var defenders = new Vector3(1068.7f, 0, -91.4f);
            var walker = new Walker(game);
            var closest = float.MaxValue;
            for (var tick = 0; tick < 60 / Tick && closest > 20; tick++)
            {
                Walk(game, walker, defenders);
                closest = Math.Min(closest, Vector3.Distance(game.Soldier.Node.Position, defenders));
            }

            Assert.True(closest <= 20, $"came within {closest} m, stands at {game.Soldier.Node.Position}");
        }, CampaignPlay.PlainLevels);
    }

    private static void Walk(GameDriver game, Walker walker, Vector3 destination)
    {
        walker.Toward(destination);
        game.Wait(Tick);
    }
}
