namespace Quorvex.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>The texts that can be read, not counting those under a popup.</summary>
    public List<string> Texts => [.. UiInspector.Labels().Where(label => !label.IsCovered).Select(label => label.Text)];

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public bool IsOpen(SceneViewType type) => SceneLoader.Named(type.ToDescription()) is not null && Get<ViewsManager>().CheckIfSceneLoad(type);

    /// <summary>Asks for a popup as the game does, and waits until it has faded in.</summary>
    public void Open(SceneViewType type, object? parameters = null)
    {
        Do(() => Get<ViewsManager>().ShowDialogPopup(type, parameters));
        WaitUntil(() => IsOpen(type), 10);
        Wait(0.6f);
    }

    /// <summary>The frontmost usable control with that text, picture name or node name; failing that, one whose text contains it.</summary>
    public SeenControl? Control(string shown)
    {
        var controls = UiInspector.Controls();
        return controls.FindLast(control => control.Texts.Concat(control.Sprites).Append(control.Node.Name).Contains(shown, StringComparer.OrdinalIgnoreCase))
            ?? controls.FindLast(control => control.Texts.Any(text => text.Contains(shown, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>The frontmost usable control on or under that node.</summary>
    public SeenControl? Control(Node node) => UiInspector.Controls().FindLast(control => control.Node.IsInside(node));

    /// <summary>Waits until the control can be pressed, then taps it.</summary>
    public void Press(string shown, float patience = 10) => Press(() => Control(shown), $"\"{shown}\"", patience);

    public void Press(Node node, float patience = 10) => Press(() => Control(node), node.ToString(), patience);

    public void Press(Component control, float patience = 10) => Press(control.Node, patience);

    public void Tap(Vector2 point)
    {
        Runtime.InputQueue.Press(point);
        Runtime.InputQueue.Release(point);
        Step(3);
    }

    /// <summary>Presses, holds still, moves evenly and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, float holdSeconds = 0)
    {
        Hold(from, to, holdSeconds, seconds);
        Runtime.InputQueue.Release(to);
        Step(2);
    }

    /// <summary>Presses, holds still, and moves there without letting go, as a picture of something being carried needs.</summary>
    public void Hold(Vector2 from, Vector2 to, float holdSeconds, float seconds = 0.3f)
    {
        Runtime.InputQueue.Press(from);
        Wait(holdSeconds + FrameSeconds);
        var frames = Math.Max(Scalar.Ceiling(seconds / FrameSeconds), 1);
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.InputQueue.Move(Vector2.Lerp(from, to, frame / (float)frames));
            Step();
        }
    }

    public void PressKey(Key key)
    {
        Runtime.InputQueue.SetKey(key, down: true);
        Runtime.InputQueue.SetKey(key, down: false);
        Step();
    }

    public string DescribeScreen() =>
        $"Scenes: {string.Join(", ", SceneLoader.All)}. Time scale: {Time.Scale}. Texts: {string.Join(" | ", Texts)}. " +
        $"Controls: {string.Join(", ", UiInspector.Controls().Select(control => control.Node.Name))}.";

    /// <summary>Waits until the control shows and has stopped moving, and gives the point at which to tap it.</summary>
    public Vector2 SettledPoint(string shown, float patience = 10) => SettledPoint(() => Control(shown), $"\"{shown}\"", patience);

    private void Press(Func<SeenControl?> find, string name, float patience) => Tap(SettledPoint(find, name, patience));

    private Vector2 SettledPoint(Func<SeenControl?> find, string name, float patience)
    {
        const float settled = 2;
        Vector2? before = null;
        WaitUntil(HasSettled, patience, $"the control {name}");
        return before!.Value;

        // A control that is still sliding in would be gone from under the pointer by the release.
        bool HasSettled()
        {
            var (last, now) = (before, before = find()?.Point);
            return (now - last)?.Length() < settled;
        }
    }
}
