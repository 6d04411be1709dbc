/*
 * Switches a state between its enemy, won and map looks. SetAsCapturedState applies the won look
 * at once for a state loaded as won, while the timed methods animate single parts of the change.
 * Growing nodes go through GrowFromNothing, which reads the target size from the node itself, and
 * ground colours go through Repaint. The gates move relative to their present height, so each
 * lowering adds to the one before.
 */
namespace Quorvex.Game.Enemies.States;

/// <summary>How the state looks once it is attacked or won, and how it appears on the map.</summary>
public sealed partial class EnemiesStateView
{
    private bool winShowingObjectsActive;

    public void SetAsCapturedState()
    {
        IsCaptured = true;
        ChangeToWinFloorMaterial(0);
        flag.SetCaptured(true);
        // Same offset as OpenGates, but without the tween.
        attackGates.LocalPosition -= Vectors.Up * gatesMovingOffsetY;

        attackingEnemiesContainer.SetActive(false);
        defenceEnemiesContainer.SetActive(false);
        borderRenderer.Node.SetActive(false);
        HideEnemyObjects(0);
        foreach (var wave in attackWaveObjects)
            wave.SetActive(false);

        var landmark = landmarkObject?.Find<ILandmark>(includeInactive: true);
        // A landmark is shown only if the config lists its id; otherwise its active state is left
        // alone.
        if (landmark is not null && config.LandmarkInfos.Any(info => info.Id == landmark.LandmarkInfoId))
            landmarkObject!.SetActive(true);
    }

    public void OpenGates() => attackGates.TweenLocalY(attackGates.LocalPosition.Y - gatesMovingOffsetY, gatesMovingTime);

    public void ChangeToWinFloorMaterial(float changingTime)
    {
        if (stateRenderer.Node.ChildCount == 0)
        {
            // Ground without children is one mesh and takes the exact win colour.
            Repaint(stateRenderer, winFloorColor, changingTime);
        }
        else
        {
            // Ground made of tiles: a slightly different shade on each keeps it from looking like one sheet.
            foreach (var tile in stateRenderer.Node.FindAll<Renderer>(includeInactive: true))
                Repaint(tile, winFloorColor * new Color(Deviation(), Deviation(), Deviation()), changingTime);
        }

        foreach (var prop in propsContainer?.FindAll<MeshRenderer>(includeInactive: true) ?? [])
        {
            // The match is by part of the name, so a material whose name extends the lose
            // material's still counts. The first matching entry wins, and props without one keep
            // their material.
            if (statesOptions.MaterialReplacingInfos.Find(swap => prop.Material.Name.Contains(swap.LoseMaterial.Name)) is { } replacement)
                prop.Material = replacement.WinMaterial;
        }

        // With a percentage of 5, each colour channel is multiplied by its own factor between 0.95
        // and 1.05.
        float Deviation() => 1 + Rng.Decor.Range(-diviationPercentage, diviationPercentage) / 100;
    }

    public void HideEnemyObjects(float hidingTime)
    {
        foreach (var node in winHidingObjects)
            node.TweenScale(0, hidingTime).Eased(Ease.InOutSine);
    }

    public void SetWinObjects(bool isActive, float showingTime)
    {
        foreach (var node in winShowingObjects)
            node.SetActive(isActive);

        // The growth plays once per view: the flag is never cleared, so hiding and showing again
        // only toggles the nodes.
        if (!isActive || winShowingObjectsActive || winShowingObjects.Count == 0)
            return;

        winShowingObjectsActive = true;
        // Only the first object grows; the others appear at full size.
        GrowFromNothing(winShowingObjects[0], showingTime).Eased(Ease.InOutSine);
    }

    public void SetStateObjects(bool isActive)
    {
        SetWinObjects(isActive, 1);
        foreach (var point in towerPoints)
            point.SetActive(isActive);
    }

    public void SetUpTowerPrices()
    {
        foreach (var point in towerPoints)
            point.Get<BaseTowerPointView>()?.UpdatePrice();
    }

    /// <summary>The tower points bounce in, one after another.</summary>
    public void SpawnTowerPoints()
    {
        var seconds = statesOptions.TowerPointShowingTime;
        foreach (var (index, point) in towerPoints.Index())
        {
            // Each point starts when the one before it ends: with 0.5 seconds, the third waits 1
            // second. The scale is already zero when the point is activated below, so it doesn't
            // flash at full size.
            GrowFromNothing(point, seconds).Eased(Ease.InOutBounce).Delayed(index * seconds);
            point.SetActive(true);
            if (config.EnableEnemyStateTowersPriceIncrease)
                point.Get<BaseTowerPointView>()?.InitCostText(config.EnemyStateTowersPriceMultiplier);
        }

        foreach (var wave in attackWaveObjects.Where(wave => !wave.IsActive))
            wave.Get<EnemyBarrackView>()?.EnableHiddenObject();
    }

    public List<InitializeActivatingInfo> GetInitializeActivatingInfos(InitializeOptions initializeOptions)
    {
        // The list is built at once, so it records the full scales before the names are shrunk to
        // zero and the flag is multiplied below. Doing this later would store zero as the names'
        // target.
        List<InitializeActivatingInfo> infos = [.. stateNameObjects.Append(flag.Node).Select(node => new InitializeActivatingInfo
        {
            TargetObject = node,
            ActivatingType = InitializeActivatingType.ScaleAnimation,
            IsActive = true,
            TargetScale = node.LocalScale,
        })];

        foreach (var nameObject in stateNameObjects)
            nameObject.Scaled(0).SetActive(false);

        flag.Node.LocalScale *= initializeOptions.MenuStatesFlagScale;
        return infos;
    }

    private static Tween GrowFromNothing(Node node, float seconds)
    {
        // Finishing a growth that is under way keeps its half-way size from being taken for the node's own.
        node.KillTweens(complete: true);
        // X stands for all three axes, so nodes grown here need a uniform scale.
        var scale = node.LocalScale.X;
        return node.Scaled(0).TweenScale(scale, seconds);
    }

    private void Repaint(Renderer ground, Color color, float seconds)
    {
        // Zero seconds sets both colours directly, so a restored state has its won look without
        // waiting for a tween.
        if (seconds <= 0)
        {
            ground.Tint = color;
            ground.ShadeColor = winFloorShadowColor;
            return;
        }

        Tween.To(() => ground.Tint, tint => ground.Tint = tint, color, seconds).Targeting(ground);
        Tween.To(() => ground.ShadeColor, shade => ground.ShadeColor = shade, winFloorShadowColor, seconds).Targeting(ground);
    }
}
