/*
 * Checks the work that keeps a scene cheap to run: distant states switched off, coins and colours
 * animated by one manager, and nodes detached from their parents. The first two kinds run as game
 * time passes, so their tests wait and then read the result. Detaching happens on a direct call
 * and must keep world places. A detached renderer then copies its former parent's changes over the
 * following steps.
 */
namespace Quorvex.Game.Tests.Services;

public sealed class OptimizationTests
{
    [Fact]
    public void DistantStatesSwitchOffWithinASecondAndTheNearestInOrderStayOn() => Profile.PlayAt(10, game =>
    {
        game.EnterLevel();
        // With both distances at zero only the order counts: two states on either side of the
        // current one, 10, stay on, which gives 8 to 12.
        var options = game.Get<OptimizationOptions>();
        (options.AlwaysEnableMaxStatesCount, options.WinStatesEnablingDistance, options.EnemyStatesEnablingDistance) = (2, 0, 0);
        var states = game.Get<StatesManager>().States.OfType<IEnemyState>().ToList();
        // The states are filtered anew on each call, so the same function serves before and after
        // the options change.
        IEnumerable<int> Shown() => states.Where(state => state.StateTransform.IsActive).Select(state => state.Order);

        game.Wait(1.1f);
        Assert.Equal([8, 9, 10, 11, 12], Shown());

        // The larger distance applies to won states alone, so all the earlier ones come on while
        // those after 12 stay off.
        options.WinStatesEnablingDistance = 10_000;
        game.Wait(1.1f);
        Assert.Equal(states.Select(state => state.Order).Where(order => order <= 12), Shown());
    });

    [Fact]
    public void CoinsSpinFlyToTheirCollectorAndColoursFade() => Profile.PlayFresh(game =>
    {
        var (manager, coin, renderer, arrivals) = (game.Get<OptimizationManager>(), new Node().At(4, 1, -3), new MeshRenderer(), 0);
        manager.RotatingCoins.Add(coin);
        manager.AddCollectingCurrency(coin, 0.5f, () => arrivals++);
        manager.AddChangeColorPropertyBlock(Color.Red, renderer, ColorProperty.Tint, 0.9f);
        manager.AddChangeColorPropertyBlock(Color.Red, renderer, ColorProperty.Outline, 0.2f);
        // A later change of the same property replaces the one before. If the red tint still ran,
        // it would end at 0.9 seconds and leave red at the check after 1 second. The outline is a
        // property of its own and keeps its red.
        manager.AddChangeColorPropertyBlock(Color.Blue, renderer, ColorProperty.Tint, 0.2f);
        game.Wait(0.4f);
        Assert.Equal(0, arrivals);
        Assert.NotEqual(Quaternion.Identity, coin.LocalRotation);

        game.Wait(0.6f);
        // The flight of 0.5 seconds had not ended at 0.4. By 1 second it has, with its callback
        // run once and the coin one unit up in local space.
        Assert.Equal((1, Vectors.Up), (arrivals, coin.LocalPosition));
        Assert.Equal((Color.Blue, Color.Red), (renderer.Tint, renderer.OutlineColor));
    });

    /// <summary>
    /// The nodes form a chain of a, b and c, and only a is listed for detaching. The first flag
    /// takes its child b along as a separate move, and the second goes on down to c.
    /// </summary>
    [Theory]
    [InlineData(false, false, "a")]
    [InlineData(true, false, "b a")]
    [InlineData(true, true, "c b a")]
    public void DetachingMovesTheDeepestFirstAndKeepsPlaces(bool withChildren, bool recursively, string moved)
    {
        var (root, context) = (new Node().At(1, 0, 0), new Node());
        var leaf = root.AddChild("a").Keep(out var branch).AddChild("b").At(0, 2, 0).AddChild("c");
        var info = root.Add(new DetachChildsInfo
        {
            manualDetach = true,
            childInfos =
                [new(branch) { ParentType = ParentType.MainContext, WithChildren = withChildren, WithChildrenRecursively = recursively }],
        });

        // The component is set to detach manually, so a call that is not manual must leave
        // everything in place.
        info.DetachChilds(context, isManual: false);
        Assert.Empty(context.Children);
        info.DetachChilds(context, isManual: true);
        Assert.Equal(moved, string.Join(' ', context.Children.Select(child => child.Name)));
        // However many nodes moved, the leaf stays at the sum of the root's (1, 0, 0) and b's (0,
        // 2, 0).
        Assert.Equal(new Vector3(1, 2, 0), leaf.Position);
    }

    [Fact]
    public void ADetachedRendererFollowsItsFormerParentAndDiesWithIt() => Profile.PlayFresh(game =>
    {
        var root = SceneLoader.Active.Add(new Node());
        var parent = root.AddChild("Parent").Scaled(2);
        var outer = parent.AddChild("Outer").At(1, 0, 0).Scaled(3).With(new MeshRenderer());
        var inner = outer.AddChild("Inner").With(new MeshRenderer());
        var follow = Enum.GetValues<HierarchyOptimizer.FollowParentPropertiesType>().ToList();
        root.Add(new HierarchyOptimizer
        {
            mainContextView = root,
            detachTypeInfos = [new(HierarchyOptimizer.DetachComponentType.Mesh, root, follow)]
        })
            .RendererBoundsDetach(HierarchyOptimizer.DetachComponentType.Mesh);
        // The outer renderer becomes the root's next sibling, while the inner one stays under it
        // and is not detached by itself.
        Assert.Equal((null, outer, root.SiblingIndex + 1), (outer.Parent, inner.Parent, outer.SiblingIndex));

        parent.At(0, 5, 0).Scaled(1);
        game.Step(6);
        // The offset of 2, from a place of 1 under a scale of 2, stays as it was when detached,
        // and the parent's new height is added. The scale does follow: 3 times the parent's new 1.
        Assert.Equal((new Vector3(2, 5, 0), new Vector3(3)), (outer.Position, outer.LocalScale));
        parent.SetActive(false);
        game.Step(6);
        Assert.False(outer.IsActive);
        parent.Destroy();
        game.Step(7);
        Assert.True(outer.IsDestroyed);
    });
}
