namespace Quorvex.Game.Towers.Paying;

/// <summary>What tower points and the camp agree on about paying by standing still.</summary>
public static class PayRules
{
    public const string CoinSprite = "<sprite index=0>";

    private const float PulseScale = 1.1f;

    public static bool IsPlayer(this Collider collider) => collider.Tag == ConstantsData.PlayerTag;

    public static bool StandsStill(this IPlayer player) => player.CurrentSpeed < float.Epsilon;

    /// <summary>0 until the first coin of a price is paid and 1 from then on: the division is a whole one on purpose.</summary>
    public static float Streak(int remaining, int fullPrice) => 1 - (fullPrice == 0 ? 0 : remaining / fullPrice);

    /// <summary>The coins of one payment, from the smallest step at streak 0 to the largest at streak 1.</summary>
    public static int Step(Vector2 minMax, float streak) => (int)Scalar.Lerp(minMax.X, minMax.Y, streak);

    /// <summary>Coins per fixed step that pay a price in its target time, which grows with the price between two bounds.</summary>
    public static int Increment(int price, Vector2 minMaxPrice, Vector2 minMaxSeconds)
    {
        var seconds = Scalar.Lerp(minMaxSeconds.X, minMaxSeconds.Y, Scalar.InverseLerp(minMaxPrice.X, minMaxPrice.Y, price));
        return Math.Max(1, seconds > 0 ? Scalar.Round(price / (seconds / Time.FixedStep)) : price);
    }

    /// <summary>Shows a new price with a small pulse, unless the last pulse is still running.</summary>
    public static void Tick(this Label price, string text, float seconds)
    {
        price.Text = text;
        if (!Tween.AnyPlaying(price.Node))
            price.Node.TweenScale(price.Node.LocalScale * PulseScale, seconds).Loops(2, yoyo: true);
    }

    /// <summary>Lays a pad on the side of a point that a direction faces, at the distance and height that it has.</summary>
    public static void TurnPadTowards(this Node pad, Node point, Node direction)
    {
        var offset = direction.Forward.Normalized().Flat() * point.DistanceTo(pad);
        pad.Position = (point.Position + offset) with { Y = pad.Position.Y };
    }
}
