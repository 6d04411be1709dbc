/*
 * Holds the tweens, which add themselves when constructed or replayed, and advances them once per
 * Step. Killing only marks a tween; the sweep at the end of Step is what drops it from the list.
 */
namespace Quorvex.Engine.Tweening;

/// <summary>Steps the tweens that are not inside a sequence, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int AliveCount => tweens.Count(tween => tween is { IsAlive: true, IsNested: false });

    public void Add(Tween tween)
    {
        tweens.Add(tween);
        tween.IsListed = true;
    }

    public void Step()
    {
        // The count is fixed first, so tweens added by callbacks wait for the next step.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (!tween.IsNested)
                    tween.Step();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, tween.Target);
                // Killed so that a tween that throws does not do so again at each step.
                tween.Kill();
            }
        }

        // Clearing IsListed here lets Replay add a dropped tween again without listing it twice.
        tweens.RemoveAll(static tween =>
        {
            tween.IsListed = tween.IsAlive && !tween.IsNested;
            return !tween.IsListed;
        });
    }

    public void Kill(object? targetOrId, bool complete)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (Matches(tweens[i], targetOrId))
                tweens[i].Kill(complete);
        }
    }

    public bool AnyPlaying(object targetOrId) => tweens.Exists(tween => tween.IsPlaying && Matches(tween, targetOrId));

    private static bool Matches(Tween tween, object? targetOrId) =>
        !tween.IsNested && (targetOrId is null || targetOrId.Equals(tween.Target) || targetOrId.Equals(tween.Id));
}
