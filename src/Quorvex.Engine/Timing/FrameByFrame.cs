using System.Collections;

namespace Quorvex.Engine.Timing;

/// <summary>
/// Steps that make one call at once and one more after each frame, for as long as each call says to go on.
/// Like <see cref="WaitThenAct"/> they can start over, so that an owner reruns one routine instead of making one each time.
/// </summary>
public sealed class FrameByFrame(Func<bool> begin, Func<bool> next) : IEnumerator<Wait>
{
    private bool begun;

    public Wait Current => Wait.Frame;

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        var goesOn = begun ? next() : begin();
        begun = true;
        return goesOn;
    }

    public void Reset() => begun = false;

    public void Dispose()
    {
    }
}
