/*
 * Puts one ABView after another into a running scene and compares the layout it chose with the
 * expected one. Each case names a switch, says whether false means layout B, and gives the result.
 * The switches are set once before the loop, and each view gets its own element and nodes, so
 * cases do not affect each other.
 */
using static Quorvex.Game.Tests.Framework.FrameworkDriving;

namespace Quorvex.Game.Tests.Config;

/// <summary>Screen elements with a second layout, which a feature switch chooses once, when the element appears.</summary>
public sealed class LayoutVariantTests
{
    [Fact]
    public void TheNamedSwitchOrItsOppositeChoosesLayoutBWhichChangesOnlyWhatItIsToldTo() => Profile.PlayFresh(game =>
    {
        var switches = (ABTestsConfig)game.Facade.AbTestsConfig;
        (switches.PlayScreenImprovements, switches.NewTimerEverywhere, switches.EnableMenu, switches.OffersInRightSide) = (false, true, true, false);
        (ABParam Parameter, bool FalseIsVariantB, bool VariantB)[] cases =
        [
            (ABParam.AllRedCirclesToRight, false, false),
            (ABParam.PlayScreenImprovements, true, true),
            (ABParam.NewTimerEverywhere, false, true),
            (ABParam.EnableMenu, true, false),
            (ABParam.OffersInRightSide, false, false),
            ((ABParam)9, false, false),
            ((ABParam)9, true, true),
        ];

        foreach (var (parameter, falseIsVariantB, variantB) in cases)
        {
            var (onlyA, both) = (new Node("Only in A"), new Node("In both"));
            var view = new ABView
            {
                parameter = parameter,
                falseIsVariantB = falseIsVariantB,
                positionB = new Vector2(300, 200),
                changeScale = true,
                scaleB = new Vector3(1.25f),
                switchObjects = true,
                objectsA = [onlyA, both],
                objectsB = [both],
            };
            // The view must be fully set up by now, because entering the scene is when it chooses.
            var element = SceneLoader.Active.Add(new Node("Element").Holding(onlyA, both).With(view));

            Assert.Equal(variantB, view.VariantB);
            Assert.Equal(variantB ? view.ScaleB : Vector3.One, element.LocalScale);
            // positionB is set but the view is not told to change the position, so it stays at
            // zero even in layout B.
            Assert.Equal(Vector2.Zero, element.Rect.AnchoredPosition);
            // A node listed for both layouts stays on in either; switching off the other layout's
            // objects must not take it along.
            Assert.Equal((!variantB, true), (onlyA.IsActive, both.IsActive));
        }
    });
}
