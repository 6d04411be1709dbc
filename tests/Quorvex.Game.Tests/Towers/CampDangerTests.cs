namespace Quorvex.Game.Tests.Towers;

public sealed class CampDangerTests
{
    [Fact]
    public void OnlyAnEnemyNearTheCampRaisesTheAlarm() => Arena.Play(arena =>
    {
        var game = arena.Game;
        var camp = game.Get<CommonOptions>().PlayerCampView;
        List<CampDangerType> changes = [];
        game.Get<CampDangerTypeChanged>().AddListener(changes.Add);

        // A gun tower measures itself against the soldier: beside him, far from the camp, it is no threat to the camp.
        var gate = arena.State.CurrentAttackPoint.Position;
        game.Teleport(gate + (gate - camp.Node.Position).Flat().Normalized() * 6);
        var tower = EnemyGunTower.Template.Instantiate(game.Soldier.Node.Position + Vector3.UnitX * 4, Quaternion.Identity)
            .Require<EnemyTowerView>();
        game.Wait(1);
        Assert.Empty(changes);

        Arena.Kill(tower);
        game.Wait(1);
        // A walker that has only come through the gate does not count as an attacker yet: it is a threat once it nears the camp.
        arena.Attack();
        var walker = arena.Spawn(EnemyType.Default);
        game.Wait(0.5f);
        Assert.Equal(CampDangerType.None, camp.DangerType);
        game.WaitUntil(() => camp.DangerType == CampDangerType.Danger, 40);
        Assert.True(Vector3.Distance(walker.Transform.Position, camp.Node.Position) < 2 * camp.dangerRadius);
    });

    // Kinds that shell or bomb the camp from where they are count as its attackers while they are in play; those that have to come
    // to it, or aim only at the soldier, do not.
    [Theory]
    [InlineData(EnemyType.Lvl_4, true)]
    [InlineData(EnemyType.Plane, true)]
    [InlineData(EnemyType.BossBalloon, true)]
    [InlineData(EnemyType.EnemyCarl, true)]
    [InlineData(EnemyType.Default, false)]
    [InlineData(EnemyType.EnemyMLRS, false)]
    [InlineData(EnemyType.Heli, false)]
    public void AKindThatHitsTheCampFromAfarCountsAsItsAttackerWhileInPlay(EnemyType type, bool isAttacker) => Arena.Play(arena =>
    {
        var camp = arena.Game.Get<CommonOptions>().PlayerCampView;
        arena.Attack();
        var enemy = arena.Spawn(type);
        arena.Game.Wait(0.5f);
        Assert.Equal(isAttacker, camp.AttackerType is CampAttackerType.Bullet or CampAttackerType.EnemyAndBullet);

        Arena.Kill(enemy);
        arena.Game.Wait(0.5f);
        Assert.Equal(CampAttackerType.None, camp.AttackerType);
    });

    /// <summary>
    /// A hit on the camp brings up the danger notice and, until the camp has once been repaired, the hint that asks for the repair:
    /// the two show together, so neither may cover the other's words, nor either reach down over the weapons.
    /// </summary>
    [Fact]
    public void TheDangerNoticeAndTheRepairHintShowTogetherWithoutCoveringEachOther() => Arena.Play(arena =>
    {
        var game = arena.Game;
        game.Teleport(arena.State.CurrentAttackPoint.Position);
        game.Do(() =>
        {
            game.Get<DataManager>().SaveInfo.DoneTutorials.Remove(TutorialType.BaseHealed);
            game.Get<CurrencyManager>().AddCurrency(CurrencyType.Soft, 100);
            game.Get<OnPlayerCampAttackedSignal>().Dispatch(1);
            game.Get<CampDangerTypeChanged>().Dispatch(CampDangerType.Danger);
        });
        game.Wait(0.6f);

        var hintText = game.Get<HintsOptions>().HintText;
        Assert.Equal(Localization.Translate("TextHints/" + HintsManager.HealCampKey), hintText.Text);
        var notice = game.Find<CampDangerNotificationView>().Node.Rect.WorldArea;
        var hint = hintText.Node.Parent!.Rect.WorldArea;
        var strip = game.FindAll<BaseWeaponSelectorView>().First(selector => selector.Node.IsLive).panelTrans.WorldArea;
        Assert.True(notice.Intersect(hint).IsEmpty, $"The danger notice at {notice.Min}..{notice.Max} covers the hint at {hint.Min}..{hint.Max}");
        Assert.True(Math.Min(notice.Min.Y, hint.Min.Y) >= strip.Max.Y, "A notice reaches down over the weapons");
    });
}
