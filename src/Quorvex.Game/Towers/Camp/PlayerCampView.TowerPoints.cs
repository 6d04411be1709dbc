namespace Quorvex.Game.Towers.Camp;

// The camp's tower points: laid out beside it wherever it stops, and put back at the places it stopped before a launch.
public sealed partial class PlayerCampView
{
    /// <summary>Where the camp's tower points go; each faces the side of its upgrade pad.</summary>
    public required List<Node> towerPoints;

    /// <summary>What joins the camp to its towers, dealt out to the points in turn.</summary>
    public required List<Renderer> towerPointProps;

    /// <summary>The pads of the camp's newest tower points.</summary>
    public List<TriggerEventsListener> TowerTriggers { get; } = [];

    /// <summary>Lays out two new tower points, which belong to the home state from then on.</summary>
    public void SpawnCampTowerPoints()
    {
        TowerTriggers.Clear();
        HideTowerPointProps();
        var points = LayOutTowerPoints(statesManager.GetCurrentPlayerState());
        for (var i = 0; i < points.Count; i++)
            JoinTowerPoint(points[i], i);

        upgradeTriggerTransform.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// Puts back, on a state loaded behind the camp, the tower points that the camp laid out there when it stopped on it before
    /// this launch, with the towers that the save holds for them. The camp stands at that stop again for as long as it takes to
    /// lay them out, so that they come where they stood. They are the state's points from then on, as they were when the camp
    /// moved on, and none of its own pads: a stop whose points the save holds no tower for is left bare, since the empty points
    /// of ground the camp has left are hidden anyway.
    /// </summary>
    public void RestoreTowerPointsOfPassedStop(IState state)
    {
        if (!IsPassedStop(state) || !SaveHoldsTowersAt(state))
            return;

        // Back just as it stood, which need not be where its fraction puts it: before its start-up the camp is not on the road yet.
        var follower = commonOptions.CampFollower;
        var (fraction, position, rotation) = (follower.Fraction, Node.LocalPosition, Node.LocalRotation);
        follower.Fraction = state.GetCampSplinePos(follower.Spline!);
        var points = LayOutTowerPoints(state);
        follower.Fraction = fraction;
        Node.LocalPosition = position;
        Node.LocalRotation = rotation;

        points.ForEach(static point => point.SetActive(true));
    }

    /// <summary>The lines to the towers are taken in when the camp packs up.</summary>
    private void HideTowerPointProps() => towerPointProps.ForEach(static prop => prop.Enabled = false);

    /// <summary>The camp's points at the place where it stands, added to the state's points and not yet switched on.</summary>
    private List<Node> LayOutTowerPoints(IState state)
    {
        var template = prefabsManager.LoadPrefab(state.CampTowerPointType);
        var parent = TowerPointsParent(state);
        var points = towerPoints.ConvertAll(place =>
        {
            var node = template.Instantiate(place.Position, Quaternion.Identity, parent);
            node.Require<CampTowerPointView>().InitTriggerPosition(place);
            return node;
        });
        state.TowerPoints.AddRange(points);
        return points;
    }

    private static Node TowerPointsParent(IState state) =>
        state.TowerPoints.Concat(state.WinShowingObjects).FirstOrDefault()?.Parent ?? state.StateTransform;

    /// <summary>A state behind the one the camp stands on where it stopped too, and whose points this launch has not laid out.</summary>
    private bool IsPassedStop(IState state) =>
        state is not IEnemyState { ChangeCampPosition: false }
        && state.Order < statesManager.GetCurrentPlayerState().Order
        && !state.TowerPoints.Exists(static point => point.Get<CampTowerPointView>() is not null);

    /// <summary>The camp's points take the places after the state's children, which is how the save knows them.</summary>
    private bool SaveHoldsTowersAt(IState state)
    {
        var first = TowerPointsParent(state).ChildCount;
        var saved = dataManager.SaveInfo.SavedTowerInfos;
        return Enumerable.Range(first, towerPoints.Count)
            .Any(index => saved.Exists(tower => tower.Id == TowerPointId.Of(state.Order, index)));
    }

    /// <summary>Makes a newly laid out point one of the camp's own: its pads answer to the camp, and it pops in.</summary>
    private void JoinTowerPoint(Node node, int index)
    {
        var point = node.Require<CampTowerPointView>();
        foreach (var pad in node.FindAll<TriggerEventsListener>(includeInactive: true))
        {
            TowerTriggers.Add(pad);
            ListenToPad(pad);
        }

        node.Scaled(0).SetActive(true);
        node.TweenScale(1, pointShowingTime).Eased(Ease.OutBack);
        if (point.CurrentTower is not null)
            EnableTowerPointProps(index);
        else
            point.OnTowerBuiltSignal.AddListener(() => EnableTowerPointProps(index));
    }

    private void EnableTowerPointProps(int index)
    {
        if (!config.EnableNewPosesForTowersAndBiggerHealzoneForCamp)
            return;

        for (var i = index; i < towerPointProps.Count; i += towerPoints.Count)
            towerPointProps[i].Enabled = true;
    }
}
