/*
 * Keeps timed changes as pooled records and drives them all from one list for each kind. Start
 * takes a record from the pool with its clock at zero, and the caller then fills in what to move
 * or fade. Advance adds the frame's time to each running record, applies it, and retires those
 * that have reached their full time. Reset runs on release, so an idle record holds no callback,
 * node or renderer.
 */
namespace Quorvex.Game.Services.Optimization;

public sealed partial class OptimizationManager
{
    /// <summary>A change that takes a set time.</summary>
    private abstract class BaseActionInfo
    {
        public Action? OnComplete { get; set; }
        public float CurrentMovingTime { get; set; }
        public float TargetMovingTime { get; set; }
        /// <summary>
        /// A time of zero gives 1, so such a change finishes on its first Advance. The value is not
        /// capped: 0.98 of 1 second plus a frame of 0.05 gives 1.03.
        /// </summary>
        public float LerpValue => TargetMovingTime > 0 ? CurrentMovingTime / TargetMovingTime : 1;

        public abstract void Apply();

        public virtual void Reset() => (OnComplete, TargetMovingTime) = (null, 0);
    }

    private sealed class CollectingCurrencyInfo : BaseActionInfo
    {
        private static readonly Vector3 TargetPosition = Vector3.Zero;

        public Node? CurrencyTransform { get; set; }
        public Vector3 StartPosition { get; set; }
        public Ease EaseX { get; set; }
        public Ease EaseZ { get; set; }

        /// <summary>
        /// X and Z follow their own eases, so the path over the ground can curve, while the height
        /// stays as it is.
        /// </summary>
        public override void Apply() => CurrencyTransform!.LocalPosition = new Vector3(
            float.Lerp(StartPosition.X, TargetPosition.X, EaseX.Evaluate(LerpValue)),
            CurrencyTransform.LocalPosition.Y,
            float.Lerp(StartPosition.Z, TargetPosition.Z, EaseZ.Evaluate(LerpValue)));

        public override void Reset()
        {
            base.Reset();
            CurrencyTransform = null;
        }
    }

    private sealed class ChangeEnemyColorInfo : BaseActionInfo
    {
        public ColorProperty PropertyId { get; set; }
        public Renderer? Renderer { get; set; }
        public Color StartColor { get; set; }
        public Color TargetColor { get; set; }

        public override void Apply() => Renderer!.SetColor(PropertyId, Color.Lerp(StartColor, TargetColor, LerpValue));

        public override void Reset()
        {
            base.Reset();
            Renderer = null;
        }
    }

    /// <summary>The changes of one kind that are under way. Their records are pooled, so the loop allocates nothing.</summary>
    private sealed class ActionList<T> where T : BaseActionInfo, new()
    {
        private const int MaxIdleRecords = 50;

        private readonly Pool<T> pool = new(static () => new T(), onRelease: static action => action.Reset(), maxIdle: MaxIdleRecords);
        private readonly List<T> running = [];
        private readonly List<T> completed = [];

        public T Start(float seconds, Action? onComplete)
        {
            var action = pool.Get();
            (action.CurrentMovingTime, action.TargetMovingTime, action.OnComplete) = (0, seconds, onComplete);
            running.Add(action);
            return action;
        }

        /// <summary>
        /// Matches leave without their OnComplete being called and without going back to the pool.
        /// </summary>
        public void Drop(Predicate<T> match) => running.RemoveAll(match);

        public void Advance()
        {
            foreach (var action in running)
            {
                action.CurrentMovingTime += Time.Delta;
                action.Apply();
                if (action.LerpValue >= 1)
                    completed.Add(action);
            }

            // A list cannot change while it is being enumerated, so finished records are removed
            // in this second loop, where a callback may also Start a new change.
            foreach (var action in completed)
            {
                // The callback has to come before Release, because Reset clears it.
                Log.Guard(action.OnComplete);
                running.Remove(action);
                pool.Release(action);
            }

            completed.Clear();
        }
    }
}
