/*
 * Builds the player's node under the world, with its collider, skins, weapon controllers, range
 * ring and health bar, and ties them together in a PlayerCharacterView; the mech, the companions,
 * the joystick, the HUD buttons and the options follow. Build is the first area to run and leaves
 * references in the common options, WeaponStrip and UpgradeButton for later ones. The respawn
 * point is made here without a parent, because the camp does not exist yet; AttachRespawnPoint
 * hangs it there once CampStage has run.
 */
namespace Quorvex.Content.Scenes.Main;

/// <summary>The soldier with everything that hangs on him, his companions, the stick he is steered with, and their options.</summary>
public static class PlayerStage
{
    /// <summary>
    /// Goes both into the making of the ring and into AttackRangeRadiusRatio, so the two stay equal
    /// when it changes.
    /// </summary>
    private const float RangeRingRadius = 5;
    private const float SpawnPointDistance = 6;
    private const int SpawnPointCount = 12;

    /// <summary>The soldier's body as the triggers meet it: a ball standing on the ground.</summary>
    public const float BodyRadius = 0.5f;

    /// <summary>
    /// Equal to the radius, so that the ball's lowest point lies at height 0.
    /// </summary>
    public const float BodyMiddle = BodyRadius;

    public static void Build(MainStage stage)
    {
        // The soldier starts in the first look, so Skins must not be empty. The skin changer below
        // gets the same list in the same order, and its first entry is thus the look worn at the
        // start.
        var soldier = new FieldSoldier("Player", SoldierOutfit.Skins[0]);
        var node = soldier.Node.Tagged("Player").OnLayer(Layers.Player).Under(stage.World)
            .With(new SphereCollider { Radius = BodyRadius, Center = new(0, BodyMiddle, 0) });
        var skins = node.Add(new SkinChanger
        {
            skinParent = soldier.SkinParent,
            skins = [.. SoldierOutfit.Skins.Select(look => new Template(() => FieldSoldier.BuildSkin(look)))],
            overrideScale = 1,
            overrideCapePosition = new(0, 0.1f, -0.32f),
        });

        // In this order, so that the range hears of a new weapon only after its controller has made it.
        AddWeaponControllers(stage.Common, soldier, skins);
        // The callback receives the ring and its sphere and makes the view from them. The sphere's
        // node must also carry a TriggerEventsSender, which the player's view requires below.
        var range = SoldierMarkers.Range<AttackRangeView>(RangeRingRadius, Palette.White, (ring, sphere) =>
            new() { rangeGo = ring, rangeCollider = sphere });
        node.Holding(range.Node, SoldierMarkers.ReloadIndicator(), Pads.Shadow(0.75f));

        // Made ahead of the view because Mech.Build takes it while the view is being put together;
        // its canvas goes under the UI afterwards.
        var mechPanels = new MechPanels();
        // Shared: the view gets this container now, and AddOptions fills it with the spawn points
        // at the end of Build.
        var spawnPoints = node.AddChild("Enemy spawn points");
        var bar = SoldierMarkers.HealthBar(out var shieldBack);
        node.Holding(bar.Node.At(0, SoldierMarkers.HealthBarHeight, 0));
        // The handlers are added within the initializer, which runs before the outer Add, so they
        // are on the node before the view is. Health and traits share one bar. The mech hangs
        // under the world and not under the player, so it does not inherit his position.
        stage.Common.PlayerView = node.Add(new PlayerCharacterView
        {
            playerRigidbody = soldier.Body,
            animator = soldier.Animator,
            initHandler = soldier.Landing,
            healthHandler = node.Add(new PlayerHealthHandler { hitpointsBar = bar }),
            traitsHandler = node.Add(new PlayerTraitsHandler { hitpointsBar = bar, shieldHpBarBackground = shieldBack }),
            equipmentHandler = node.Add(new PlayerEquipmentHandler
            {
                skinChanger = skins,
                equipment = soldier.Skin.Require<PlayerEquipment>(),
                animator = soldier.Animator,
            }),
            playerBody = soldier.TurningBody,
            robotView = Mech.Build(mechPanels).Under(stage.World).Require<PlayerRobotView>(),
            payPoint = node.AddChild("Pay point").At(0, 1.2f, 0),
            triggerEventsSender = range.rangeCollider.Node.Require<TriggerEventsSender>(),
            fxContainer = node.AddChild("Effects"),
            dropCapsuleContainer = soldier.CapsuleParent,
            enemySpawnPointsContainer = spawnPoints,
            footPrints = soldier.Dust,
            blinkingObjectsParents = [soldier.TurningBody],
        });

        stage.Common.PlayerAnimator = soldier.Animator.skinAnimator;
        stage.Common.PlayerClone = Companions.Clone().Under(stage.World);
        stage.World.Holding(Companions.Drone());
        stage.Ui.Holding(Joystick.Build(), mechPanels.Canvas);
        AddToHud(stage);
        AddOptions(stage, node, spawnPoints);
    }

    /// <summary>The soldier comes back behind the camp, wherever it has driven, and clear of the pads that take his coins.</summary>
    public static void AttachRespawnPoint(MainStage stage) =>
        stage.Options.Find<PlayerOptions>()!.RespawnPoint.Under(stage.Common.PlayerCampView.Node).At(2.8f, 0, -4.4f);

    private static void AddToHud(MainStage stage)
    {
        var (hud, ui) = (stage.Hud, stage.Ui);
        // A saved number outside the list gives a default instead of an exception, and anything
        // but the Variants bundle leads to the rarities' selector.
        var isVariants = PresetBundles.All.ElementAtOrDefault(Preferences.GetInt(Debugger.PresetIdKey)) == PresetBundles.Variants;

        // Not in the HUD's bottom slot: the selector clears the banner by itself.
        var selector = (isVariants ? WeaponSelectors.Plain() : WeaponSelectors.Rarities()).Under(hud.PlayScreen);
        // Placed first among the play screen's children, so that the others are drawn over it.
        selector.SiblingIndex = 0;
        stage.WeaponStrip = selector.Find<BaseWeaponSelectorView>()!.panelTrans.Node;
        // Inactive buttons are gathered too. The list is a snapshot, so buttons made later are not
        // in it.
        ui.Holding(TutorialScreens.WeaponPanel([.. selector.FindAll<HoldableButton>(includeInactive: true)]));
        hud.Buttons.HelperButtonRoot = HudSlots.AddButton(hud.Right, Companions.CloneButton());
        HudSlots.AddButton(hud.Right, PowerUpScreens.HudButton());
        // Kept on the stage as well as in the HUD, because LevelStage builds the menu steps and
        // upgrade prompts around it.
        stage.UpgradeButton = PlayerUpgradeScreens.HudButton();
        HudSlots.AddButton(hud.Left, stage.UpgradeButton);
    }

    /// <summary>
    /// Both controllers share the animator, the hand and the turning body, each from a child node
    /// of its own; only the first gets the skin changer.
    /// </summary>
    private static void AddWeaponControllers(CommonOptions common, FieldSoldier soldier, SkinChanger skins)
    {
        common.WeaponControllerView = soldier.Node.AddChild("Weapon").Add(new WeaponControllerView
        {
            animator = soldier.Animator,
            weaponParentTransforms = [soldier.Hand],
            playerBody = soldier.TurningBody,
            skinChanger = skins,
        });
        common.InventoryWeaponControllerView = soldier.Node.AddChild("Weapon set").Add(new InventoryWeaponControllerView
        {
            animator = soldier.Animator,
            weaponParentTransforms = [soldier.Hand],
            playerBody = soldier.TurningBody,
        });
    }

    private static void AddOptions(MainStage stage, Node player, Node spawnPoints)
    {
        // Twelve points on a circle, 30 degrees apart: point 0 lies at Z 6, point 1 at about Z 5.2
        // and point 3, a quarter turn on, at Z 0. They hang under the player's node and so move
        // with him.
        List<Node> around =
        [
            .. Enumerable.Range(0, SpawnPointCount).Select(i => spawnPoints.AddChild("Spawn point")
                .At((Vector3.UnitZ * SpawnPointDistance).Rotated(Rotations.FromAngles(0, i * 360f / SpawnPointCount, 0)))
                .With(new LandmarkEnemySpawnPointOnPlayer())),
        ];
        // The forward points are those of the same nodes whose Z is above 6 / 3 = 2. That keeps
        // five of the twelve: the one straight ahead at Z 6 and those at 30 and 60 degrees to
        // either side, at about 5.2 and 3; those at 90 degrees have Z 0 and drop out.
        stage.AddOptions(new PlayerOptions
        {
            AttackRangeRadiusRatio = RangeRingRadius,
            WeaponPreparationPeriod = 0.3f,
            CoinsTargetPoint = player.AddChild("Coins target").At(0, 1, 0),
            RespawnPoint = new Node("Respawn point"),
            LandmarkStaySpawnPoints = around,
            LandmarkForwardSpawnPoints = around.FindAll(point => point.LocalPosition.Z > SpawnPointDistance / 3),

            // From the edge of a barrack's yard, which is some three units across.
            BarrackInfoShowingDistance = 5,
        });
        stage.AddOptions(TraitPictures.CreateOptions());
        stage.AddOptions(new PowerUpsOptions
        {
            PowerUps =
            [
                TraitPictures.PowerUp(PowerUpType.Gold, 2, "coins-pile", Palette.Coin),
                TraitPictures.PowerUp(PowerUpType.TurretDamage, 1.5f, "turret", Palette.Theirs),
                TraitPictures.PowerUp(PowerUpType.PlayerDamage, 1.5f, "gunshot", Palette.Theirs),
                TraitPictures.PowerUp(PowerUpType.FireRatePlayer, 1.5f, "crossed-pistols", Palette.Flame),
                TraitPictures.PowerUp(PowerUpType.FireRateTurret, 1.5f, "sentry-gun", Palette.Flame),
                TraitPictures.PowerUp(PowerUpType.WeakEnemies, 0.7f, "broken-heart", Palette.Violet),
            ],
        });
    }
}
