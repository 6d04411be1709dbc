/*
 * Assembles the player's two helpers and the button for one of them, wiring built nodes into the
 * view components that run them. The clone is a field soldier with a countdown label over his
 * head; his button has a free and a paid look plus a loading spinner. The drone is a nest of
 * nodes, one for each motion: flight, hover, standing aside and recoil, so that these add up
 * instead of overwriting each other.
 */
namespace Quorvex.Content.Soldiers;

/// <summary>The clone with the button that calls him, and the drone.</summary>
public static class Companions
{
    /// <summary>
    /// The node comes back inactive, as the field soldier builds it, and must be switched on by
    /// whoever calls him in.
    /// </summary>
    public static Node Clone()
    {
        var soldier = new FieldSoldier("Clone", SoldierOutfit.Clone);
        var timer = WorldTexts.Build(0.5f, out var label);
        // The billboard sits on the holder and the text hangs under it, beside the turning body
        // and not within it, so the label does not turn with his aim.
        soldier.Node.AddChild("Timer").At(0, 2.8f, 0).With(new Billboard()).Holding(timer);
        return soldier.Node.With(new PlayerCloneView
        {
            spawnDistance = 2.6f,
            stopSpeed = 30,
            minMaxPlayerFollowRadius = new(2, 3.5f),
            minMaxEnemyFollowRadius = new(2.6f, 6),
            aimingSpeed = 9,
            attackAimingSpeed = 14,
            weaponId = nameof(WeaponType.AssaultGold),
            clearBodyTime = 2,
            cloneBody = soldier.TurningBody,
            body = soldier.Body,
            dropCapsuleParent = soldier.CapsuleParent,
            animator = soldier.Animator,
            initHandler = soldier.Landing,
            footprints = soldier.Dust,
            timerText = label,
            weaponParentTransforms = [soldier.Hand],
        });
    }

    /// <summary>
    /// The view gets both badges as separate lists, so that it can show the free or the paid look.
    /// </summary>
    public static Node CloneButton()
    {
        var node = Buttons.Side(new Sprite(Portrait.Of(CloneFigure), "Clone"), "Clone/title", out var button, Skin.Blue)
            .Named("Clone button");
        var free = Tags.Badge("Clone/free", Skin.Green).Astride(Align.Top, 0, -3);
        var paid = Boxes.Of(66, 66, Pictures.Symbol("video", 40)).Backed(Skin.Disc(Skin.Yellow)).Astride(Align.TopRight, -18, -15);
        var spinner = Pictures.Symbol("spinner", 72).Inactive();
        button.Face!.Holding(free, paid, spinner);
        // The loading component gets only the icon inside the paid badge, so the yellow disc
        // around it is not part of what it switches.
        return node.Tagged(TouchManager.LockingTag).With(new PlayerCloneButtonView
        {
            button = button,
            buttonLoading =
                node.Add(new ButtonLoading { loadingIcon = spinner, targetButton = button, objectsToSetActive = [paid.Children[0]] }),
            freeObjects = [free],
            standardObjects = [paid],
        });
    }

    public static Node Drone()
    {
        var model = CompanionModels.Drone(Palette.Ours);
        // The model is the animator's only bone, hence index 0. A shot pushes it back by up to
        // 0.14, while the fire point, outside the model, stays still.
        var recoil = new Clip("fire", 0.2f, (pose, phase) => pose[0].Offset.Z = -0.14f * HumanoidPoses.Kick(phase));
        // A single gun's barrel ends at z 0.48 and y -0.16, so shots start just ahead of it.
        var firePoint = new Node("Fire point").At(0, -0.16f, 0.5f);
        // It starts at the same place as the fire point; the two part only when the model stands
        // aside.
        var seenMuzzle = new Node("Seen muzzle").At(firePoint.LocalPosition);

        // Only the model stands aside: the fire point keeps to where the drone flies, so that what the camera sees never moves a
        // shot, and the muzzle that stands aside with the model is only where shots are seen to leave.
        var body = new Node("Body").Holding(new Node("Aside").With(new DroneStandsAside()).Holding(model, seenMuzzle), firePoint);
        return new Node("Drone").At(0, 2.4f, 0).Holding(new Node("Hover").Bobbing().Holding(body)).With(new VirdView
        {
            minMaxMovingSpeed = new(1.2f, 7),
            accelerationSpeed = 12,
            minMaxPlayerFollowRadius = new(2, 4),
            minMaxEnemyFollowRadius = new(5, 7),
            minMaxFollowRandomAngles = new(35, 100),
            aimingSpeed = 4,
            attackAimingSpeed = 10,
            minMaxIdleTime = new(0.7f, 1.8f),
            idlePossibility = 0.55f,
            reloadTime = 0.8f,

            // No one else fires this kind: a pooled bullet keeps the height rule of its first shot.
            bulletPrefab = BulletType.MinigunBullet_0,
            forceTargetMovingIncludingYPosOfTarget = true,
            shootFx = ShootFxType.PlayerShootFx,
            firePoint = firePoint,
            seenMuzzle = seenMuzzle,
            dronBody = body,
            animator = body.Add(new Animator([model], new Clip("Hover", 1), recoil).OnTrigger("fire", fade: 0)),
        });
    }

    /// <summary>
    /// He holds the same weapon as the weaponId given in Clone, so the picture on the button
    /// matches the soldier who comes; change both together.
    /// </summary>
    private static Node CloneFigure() => SoldierOutfit.Posed(SoldierOutfit.Clone, WeaponType.AssaultGold);
}
