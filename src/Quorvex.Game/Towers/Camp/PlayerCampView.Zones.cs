namespace Quorvex.Game.Towers.Camp;

public sealed partial class PlayerCampView
{
    private const float ZoneScalingSeconds = 0.5f;

    // The zone's filling ring, and the rings of the pads it keeps clear of: a tower point's plot and its upgrade pad, and the
    // pad that starts a fight.
    private const float ZoneRingRadius = 1.43f;
    private const float TowerPadRadius = 1.6f;
    private const float AttackPadRadius = 1.87f;

    /// <summary>What the soldier walks through between the zone's ring and another pad's without standing on both.</summary>
    private const float PadGap = 0.7f;

    /// <summary>In world units across the screen from the camp's middle: how far aside the zone may rest behind the camp.</summary>
    private const float RestingAcross = 2;
    private const int ZoneTurnStep = 5;

    /// <summary>
    /// How far across the screen, as a share of the soldier's own distance across from the camp, the zone is brought round towards
    /// where he sets off: the shot opens on him and leans on past him towards what he goes for first, so that a camp parked to one
    /// side of him can lie under the column beside it, and its zone must come well out on his side to be in sight.
    /// </summary>
    private const float TowardsSoldier = 1.5f;

    /// <summary>How far from the camp the zone may lie, as shares of its resting distance, the nearest last.</summary>
    private static readonly float[] ZoneDistanceShares = [1, 0.85f];

    public required TriggerEventsListener healTrigger;
    public required TriggerEventsListener upgradeTrigger;

    /// <summary>The whole upgrade zone, with its marking and price.</summary>
    public required Node upgradeTriggerTransform;
    public required SpriteRenderer fillProgress;
    public required Label coinsText;

    /// <summary>The zone's up-arrow: at the last stage the zone only heals, so it no longer offers a rise.</summary>
    public required Node upgradeArrow;
    public required Node payTarget;

    /// <summary>Holds the heal effect and the heal zone's idle sparkle.</summary>
    public required Node healFxContainer;

    /// <summary>How long the player must stand in a zone before coins start to flow.</summary>
    public float payDelayTime = 0.4f;

    /// <summary>The gap between two healing coins.</summary>
    public float paymentTimeOut = 0.05f;
    public float showPointRadius = 12;
    public float healTriggerScale = 1;
    public float textScalingTime = 0.06f;

    private readonly PayLock payLock = new();
    private bool zonesShown = true;
    private Sequence? zonesTween;

    /// <summary>Where the zone rests behind the camp, as it was built.</summary>
    private Vector3? restingZone;

    public bool IsPayAllowed => payLock.IsOpen;

    public bool IsMaxLevel => statsHelper.IsCampStatUpgradedToMax(CampStatsType.HitPoints);

    public void LockPaymentForTime(float time) => payLock.CloseFor(time);

    public void UpdateCoinsText()
    {
        upgradeArrow.SetActive(!IsMaxLevel);
        coinsText.Tick((IsMaxLevel ? "MAX" : $"{dataManager.SaveInfo.SavedCampUpgradePrice}") + PayRules.CoinSprite, textScalingTime);
    }

    private void UpdateUpgradeButtonState() => upgradeTriggerTransform.SetActive(statesManager.CurrentEnemyStateNum != 0);

    private void ShowZonesNearPlayer()
    {
        var show = !gameModel.BlockAllUI && Node.DistanceTo(commonOptions.Player.Transform) < showPointRadius;
        if (show == zonesShown || zonesTween is { IsAlive: true })
            return;

        zonesShown = show;
        healFxContainer.SetActive(show);
        var heal = healTrigger.Node.TweenScale(show ? healTriggerScale : 0, ZoneScalingSeconds);
        var upgrade = upgradeTriggerTransform.TweenScale(show ? 1 : 0, ZoneScalingSeconds);
        zonesTween = new Sequence().Then(show ? heal : upgrade).Then(show ? upgrade : heal).Targeting(this);
    }

    /// <summary>
    /// Lays the upgrade zone where the camp has parked. It rests behind the camp, but the camp turns to face up the road, and where
    /// it parks facing across the screen it stands near the side that it came from, with behind it a side column, unless the
    /// soldier sets off from that side, and the shot with him. So the zone keeps its resting place while that lies near the camp's
    /// middle across the screen, or on the soldier's side, and clear of the pads round it; otherwise it goes round the camp to the
    /// place clear of those pads that lies least towards the side the camp came from, and of those the nearest across the screen
    /// to a little beyond the soldier's side of the camp, where the opening shot looks. The pads it keeps clear of are the camp's
    /// own tower points and the state's, whose upgrade pads lie beside them, and the pad that starts the next fight. It is laid
    /// once, when the camp lays its tower points, from where things stand in the world rather than from the camera, which may
    /// still be gliding into its shot, and keeps its place while the soldier walks.
    /// </summary>
    private void PlaceUpgradeZone(IState state)
    {
        restingZone ??= upgradeTriggerTransform.LocalPosition;
        var holder = upgradeTriggerTransform.Parent!;
        // The shot looks north, whatever the camera is doing while the level loads.
        var across = Vector3.UnitX;
        var ahead = MathF.Sign(Vector3.Dot(holder.Forward, across));
        var pads = PadsNear(state);

        float Across(Vector3 local) => Vector3.Dot(Vector3.Transform(local, holder.Rotation), across);
        bool IsClear(Vector3 local)
        {
            var at = holder.Position + Vector3.Transform(local, holder.Rotation);
            return pads.TrueForAll(pad => (pad.At - at).Flat().Length() >= pad.Radius + ZoneRingRadius + PadGap);
        }

        // The soldier sets off from beside the flag of the state the camp has parked in, or on a generated field from the camp's
        // cell, and the shot opens on him.
        var resting = restingZone.Value;
        var soldier = Vector3.Dot(((state is EnemiesStateView home ? home.Flag.Node.Position : commonOptions.ReserveSpawnPoint.Position) - holder.Position).Flat(), across);
        var toward = Math.Clamp(soldier * TowardsSoldier, -resting.Length(), resting.Length());
        var isSoldiersSide = MathF.Abs(soldier) >= RestingAcross && MathF.Sign(soldier) == MathF.Sign(Across(resting));
        if ((MathF.Abs(Across(resting)) <= RestingAcross || isSoldiersSide) && IsClear(resting))
        {
            upgradeTriggerTransform.LocalPosition = resting;
            return;
        }

        var places = (from share in ZoneDistanceShares
                      from step in Enumerable.Range(-180 / ZoneTurnStep, 360 / ZoneTurnStep)
                      let turn = Quaternion.CreateFromAxisAngle(Vectors.Up, step * ZoneTurnStep * MathF.PI / 180)
                      let place = Vector3.Transform(resting, turn) * new Vector3(share, 1, share)
                      where IsClear(place)
                      orderby MathF.Max(0, -Across(place) * ahead), MathF.Abs(Across(place) - toward), Math.Abs(step)
                      select place).ToList();
        upgradeTriggerTransform.LocalPosition = places.Count > 0 ? places[0] : resting;
    }

    /// <summary>Where the pads near the camp lie and how far their rings reach, whether or not they show yet.</summary>
    private List<(Vector3 At, float Radius)> PadsNear(IState state)
    {
        var pads = new List<(Vector3, float)>();
        foreach (var node in state.TowerPoints)
        {
            if (node.IsDestroyed || node.Get<BaseTowerPointView>() is not { } point)
                continue;

            pads.Add((Unscaled(point.buildTrigger.Node), TowerPadRadius));
            pads.Add((Unscaled(point.upgradeTrigger.Node), TowerPadRadius));
        }

        // The pad that starts the next fight is the home's own, or on a won state one of the things it shows once it is home.
        if (state is PlayerStateView { AttackPoint: { IsDestroyed: false } attack })
            pads.Add((attack.Position, AttackPadRadius));
        foreach (var node in state.WinShowingObjects)
        {
            if (!node.IsDestroyed && node.Get<AttackPointView>() is not null)
                pads.Add((Unscaled(node), AttackPadRadius));
        }

        return pads;
    }

    /// <summary>
    /// Where a node lies at full scale: the camp's new tower points are laid at scale zero and grow, so that their pads still
    /// lie on their middles.
    /// </summary>
    private static Vector3 Unscaled(Node node)
    {
        var at = Vector3.Zero;
        for (var each = node; each is not null; each = each.Parent)
            at = each.LocalPosition + Vector3.Transform(at, each.LocalRotation);

        return at;
    }
}
