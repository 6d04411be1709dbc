namespace Quorvex.Content.Maps;

/// <summary>The hint objects with which the first two fights are taught.</summary>
public static class FirstHints
{
    /// <summary>The coins, the first tower, the attack and the flag.</summary>
    public static void AddToHome(Node home, StateLayout layout, Node tower, Node attackPad)
    {
        attackPad.Add(Hint("attack1", 2, 0, HintType.AttackTutorial));
        home.Holding(
            Holder(Hint("coins1", 0, 0, HintType.Currency).Locking(attackPad)).At(layout.CoinPile!.Position.OnGround()),
            Holder(FirstTower(tower, isDefault: true)).At(tower.LocalPosition),

            // Only the guided variant holds the attack back: without it the camp may take the coins, and the tower could never be built.
            Holder(FirstTower(tower, isDefault: false).Locking(attackPad)).At(tower.LocalPosition),
            Holder(Hint("flag1", 3, 0, HintType.Flag))
                .At(StateLayouts.Of(CampaignAtlas.Usa.States.First()).Flag.Position.OnGround()));
    }

    /// <summary>A second tower, the second attack and an upgrade. They appear with the win objects, once their state is home.</summary>
    public static void AddToFirstState(EnemiesStateView state, Node tower, Node attackPad)
    {
        var point = tower.Require<BaseTowerPointView>();
        var upgrade = Hint("tower3", 6, 1, HintType.Tower);
        upgrade.IsAdvancedTutorial = true;
        upgrade.upgradePrice = point.upgradingStages[1].UpgradePrice;
        upgrade.transformOverride = point.GetUpgradePointTransform();
        upgrade.upgradedPoint = point;

        attackPad.Add(Hint("attack2", 5, 1, HintType.AttackTutorial));

        // The camp parks beside these pads with its upgrade zone on the way to them; during the lessons only the pad that they
        // lead to takes coins.
        state.winShowingObjects.Add(new Node("Hints").Inactive().Under(state.Node).Holding(
            Holder(Hint("tower2", 4, 1, HintType.Tower)).AsTowerLesson().At(tower.LocalPosition),
            Holder(upgrade).AsTowerLesson().At(tower.LocalPosition)));
    }

    private static HintObjectView FirstTower(Node tower, bool isDefault)
    {
        var hint = Hint("tower1", 1, 0, HintType.Tower);
        hint.CanBeOverridden = true;
        hint.IsDefaultHint = isDefault;
        hint.upgradePrice = tower.Require<BaseTowerPointView>().upgradingStages[0].UpgradePrice;
        return hint;
    }

    private static HintObjectView Hint(string id, int order, int state, HintType type) =>
        new() { Id = id, OrderNum = order, ParentStateNum = state, HintType = type };

    private static HintObjectView Locking(this HintObjectView hint, Node locked)
    {
        hint.objectToDisableList.Add(new ObjectToDisable(locked));
        return hint;
    }

    private static Node Holder(HintObjectView hint) => new Node("Hint " + hint.Id).With(hint);

    private static Node AsTowerLesson(this Node holder) => holder.With(new CampUpgradeLock { hint = holder.Require<HintObjectView>() });
}
