namespace Quorvex.Game.Tests.Tutorials;

public sealed class WeaponPanelTutorialTests
{
    /// <summary>
    /// The lesson of the weapon strip reads like the other lessons over the fight: its text stands on a plate that comes and
    /// goes with it, above the bouncing arrow and the slots, and both steps end on the presses they ask for.
    /// </summary>
    [Fact]
    public void TheStripsLessonStandsOnAPlateClearOfTheArrowAndTheSlots()
    {
        PlayToTheLesson((game, view, strip) =>
        {
            var text = view.text.Node;
            var plate = text.Parent?.Get<Image>();
            Assert.True(plate is { Sprite: not null, Alpha: >= 0.99f }, "The lesson's text stands on no plate");
            Assert.True(plate.Node.Rect.WorldArea.Union(text.Rect.WorldArea) == plate.Node.Rect.WorldArea, "The text sticks out of its plate");

            var arrow = view.arrows.Single(arrow => arrow.IsLive).Find<Image>()!;
            var slots = strip.panelTrans.WorldArea;
            for (var frame = 0; frame < 60; frame++)
            {
                game.Step();
                var area = plate.Node.Rect.WorldArea;
                Assert.True(area.Intersect(arrow.Node.Rect.WorldArea).IsEmpty, $"The plate covers the arrow on frame {frame}");
                Assert.True(area.Min.Y > slots.Max.Y, "The plate covers the slots");
            }

            var slot = Array.FindIndex(view.arrows, arrow => arrow.IsLive);
            game.Press(strip.items[slot].button);
            game.WaitUntil(() => view.text.Term == "WeaponPanelTutorial/reload_hint", 5);
            game.Press(strip.items[0].button);
            game.WaitUntil(() => !view.Node.IsLive, 5);
            Assert.Equal(0, plate.Alpha, 0.01f);
            Assert.Equal(1, Time.Scale);
        });
    }

    /// <summary>
    /// A win leaves him dancing until he runs. When the lesson stops the game before he has moved, he stands through it with
    /// his weapon in hand rather than frozen mid-dance with the rifle on his back; the dance itself goes on while the game runs.
    /// </summary>
    [Fact]
    public void TheLessonFindsTheSoldierWithHisWeaponInHandAfterAWin()
    {
        PlayToTheLesson(
            (game, _, _) =>
            {
                var skin = game.Soldier.animator.skinAnimator;
                Assert.StartsWith("MovingTree", skin.Current?.Name);
                Assert.Equal(0, Time.Scale);
                game.Step(5);
                Assert.StartsWith("MovingTree", skin.Current?.Name);
            },
            beforeLesson: game =>
            {
                var skin = game.Soldier.animator.skinAnimator;
                game.Do(() => game.Soldier.SetAnimationTrigger("WinDance"));
                game.Step(3);
                Assert.True(skin.IsPlaying("WinDance"), $"No dance after a win but {skin.Current?.Name}");
            });
    }

    /// <summary>
    /// The slot that the lesson points at is pressed while the game stands still: the new weapon is drawn in his hands at once,
    /// and so are the arms that hold it, not the old weapon's hold until time runs again.
    /// </summary>
    [Fact]
    public void AWeaponDrawnUnderTheLessonIsHeldInItsOwnPoseAtOnce()
    {
        PlayToTheLesson((game, view, strip) =>
        {
            var controller = game.Get<CommonOptions>().WeaponController;
            var skin = game.Soldier.animator.skinAnimator;
            DrawnPose Hold() => DrawnPose.Of(skin.Node, "LeftArm", "RightArm", "hand.R");
            var (before, oldPose) = (Hold(), game.Soldier.animator.WeaponAnimationType);

            game.Press(strip.items[Array.FindIndex(view.arrows, arrow => arrow.IsLive)].button);
            game.WaitUntil(() => game.Soldier.animator.WeaponAnimationType != oldPose, 2);
            game.Step(3);
            Assert.Equal(0, Time.Scale);
            Assert.StartsWith("MovingTree" + (int)controller.CurrentWeapon!.Info.AnimationType, skin.Current?.Name);
            Assert.True(Hold().DegreesFrom(before) > 10, $"His arms keep the hold of the {oldPose}");
        });
    }

    private static void PlayToTheLesson(Action<GameDriver, WeaponPanelTutorialView, BaseWeaponSelectorView> scenario, Action<GameDriver>? beforeLesson = null)
    {
        using var profile = new Profile().SkipTo(3).EditSave(save => save.DoneTutorials.Remove(TutorialType.WeaponPanel));
        profile.Play(game =>
        {
            var view = game.Find<WeaponPanelTutorialView>(includeInactive: true);
            game.StartPlaying();
            beforeLesson?.Invoke(game);
            var strip = game.FindAll<BaseWeaponSelectorView>().Single(selector => selector.Node.IsLive);
            if (strip.items.Count(item => !item.IsEmpty()) < 2)
            {
                var inventory = game.Get<InventoryManager>();
                game.Do(() =>
                {
                    game.Save.SelectedInventoryWeaponInfos.Add(inventory.AddWeaponItem("Shotgun", InventoryItemRarityType.Common, 0, true, false)!);
                    inventory.NeedToRecreateWeapons = true;
                    game.Get<WeaponStatsUpdatedSignal>().Dispatch(true);
                });
            }

            game.WaitUntil(() => view.Node.IsLive && view.text.Label.Alpha >= 0.99f, 20);
            scenario(game, view, strip);
        });
    }
}
