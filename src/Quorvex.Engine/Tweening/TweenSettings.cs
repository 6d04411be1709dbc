namespace Quorvex.Engine.Tweening;

/// <summary>Chainable settings of a tween or sequence. Set them before the tween is put into a sequence.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T Eased(Ease ease) => Done(tween, tween.Ease = ease);

        public T Eased(Curve curve) => Done(tween, tween.EaseCurve = curve);

        public T Delayed(float seconds) => Done(tween, tween.StartDelay = Math.Max(seconds, 0));

        /// <summary>Plays that many times, or <see cref="Tween.Forever"/>; a yoyo plays every second loop backwards.</summary>
        public T Loops(int count, bool yoyo = false) => Done(tween, (tween.LoopCount, tween.Yoyo) = (count == 0 ? 1 : count, yoyo));

        /// <summary>Runs on real time, so also while the game is paused.</summary>
        public T Unscaled(bool unscaled = true) => Done(tween, tween.IsUnscaled = unscaled);

        /// <summary>The tween is killed when this node or component is destroyed.</summary>
        public T Targeting(object target) => Done(tween, tween.Target = target);

        public T WithId(object id) => Done(tween, tween.Id = id);

        public T OnUpdate(Action action) => Done(tween, tween.Updated = action);

        public T OnLoop(Action action) => Done(tween, tween.Looped = action);

        public T OnComplete(Action? action) => Done(tween, tween.Completed = action);

        /// <summary>Runs however the tween goes: by its normal end, a kill or a kill of all.</summary>
        public T OnKill(Action? action) => Done(tween, tween.Killed = action);
    }

    private static T Done<T, TSetting>(T tween, TSetting _) => tween;
}
