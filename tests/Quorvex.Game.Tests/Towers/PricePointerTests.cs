using Quorvex.Content.Templates.Towers;

namespace Quorvex.Game.Tests.Towers;

public sealed class PricePointerTests
{
    private const float Room = PricePointer.Room;

    /// <summary>
    /// A price nudged off a column beside it still stands by its pad, in sight: a pointer there would aim at the button, and the
    /// price would read as that button's. The pointer grows only as the price's own place slides under the column.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(Room / 2, 0)]
    [InlineData(Room, 0)]
    [InlineData(Room * 1.5f, 0.5f)]
    [InlineData(Room * 2, 1)]
    [InlineData(Room * 5, 1)]
    public void APointerShowsOnlyForAPriceWhosePadIsUnderTheHud(float away, float grown) =>
        Assert.Equal(grown, PricePointer.Grown(away, Room), 3);
}
