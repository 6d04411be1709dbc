using System.Collections;

namespace Quorvex.Engine.Timing;

/// <summary>
/// Steps that wait once and then act. Unlike a routine method they can start over, so that an owner which waits
/// the same way again and again reruns one routine (<see cref="Component.Rerun"/>) instead of making one each time.
/// </summary>
public sealed class WaitThenAct(Func<Wait> wait, Action action) : IEnumerator<Wait>
{
    private int step;

    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        switch (step++)
        {
            case 0:
                Current = wait();
                return true;
            case 1:
                action();
                return false;
            default:
                return false;
        }
    }

    public void Reset() => step = 0;

    public void Dispose()
    {
    }
}
