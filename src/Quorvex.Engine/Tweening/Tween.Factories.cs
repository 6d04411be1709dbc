namespace Quorvex.Engine.Tweening;

public abstract partial class Tween
{
    /// <summary>How many tweens are alive, not counting those inside sequences.</summary>
    public static int AliveCount => Runtime.Current.Tweens.AliveCount;

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) => To(get, set, end, seconds, float.Lerp);

    public static Tween To(Func<int> get, Action<int> set, int end, float seconds) =>
        To(get, set, end, seconds, static (from, to, fraction) => (int)Math.Round(double.Lerp(from, to, fraction)));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) => To(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) => To(get, set, end, seconds, Vector3.Lerp);

    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) => To(get, set, end, seconds, Quaternion.Slerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float seconds) => To(get, set, end, seconds, Color.Lerp);

    /// <summary>The general form: <paramref name="blend"/> gets the start value, the end value and the eased fraction.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend) =>
        new ValueTween<T>(get, set, end, seconds, blend);

    public static Tween Between(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Calls the action after a delay, in game time unless made <see cref="TweenSettings.Unscaled"/>.</summary>
    public static Tween Later(float seconds, Action action) => new Sequence().Wait(seconds).OnComplete(action);

    /// <summary>Kills every tween that has this target or id.</summary>
    public static void KillOf(object targetOrId, bool complete = false) => Runtime.Current.Tweens.Kill(targetOrId, complete);

    public static bool AnyPlaying(object targetOrId) => Runtime.Current.Tweens.AnyPlaying(targetOrId);

    public static void KillAll(bool complete = false) => Runtime.Current.Tweens.Kill(null, complete);
}
