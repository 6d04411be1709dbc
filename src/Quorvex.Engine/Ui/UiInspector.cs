namespace Quorvex.Engine.Ui;

/// <summary>A label that is drawn, with its screen rectangle. It is covered when a canvas in front takes presses at its middle.</summary>
public sealed record SeenLabel(Label Label, string Text, Rect Area, bool IsCovered);

/// <summary>A node that answers a press, a point at which the press reaches it, and the texts and sprite names it shows.</summary>
public sealed record SeenControl(Node Node, Rect Area, Vector2 Point, IReadOnlyList<string> Texts, IReadOnlyList<string> Sprites);

/// <summary>Reads the screen as a player would, for playtests.</summary>
public static class UiInspector
{
    private const float FaintestAlpha = 0.05f;

    private static readonly Vector2[] TriedPoints = [new(0.5f), new(0.2f, 0.2f), new(0.8f, 0.8f), new(0.04f, 0.96f), new(0.5f, 0.03f)];

    /// <summary>The labels with text that are in view, from back to front.</summary>
    public static List<SeenLabel> Labels() =>
    [
        .. from seen in Survey()
           where seen is { IsShown: true, Visual: Label { Text.Length: > 0 } }
           let label = (Label)seen.Visual
           select new SeenLabel(label, label.PlainText, seen.Area, IsCovered(seen)),
    ];

    /// <summary>The usable controls and other press targets that nothing covers, from back to front.</summary>
    public static List<SeenControl> Controls()
    {
        var controls = new List<SeenControl>();
        foreach (var parts in Survey().GroupBy(seen => PointerRouter.PressTargetOf(seen.Visual.Node)))
        {
            if (parts.Key is not { } node || node.Get<Control>() is { IsUsable: false })
                continue;

            var points = from part in parts where part.Visual.CatchesPointer from at in TriedPoints select (part.Area, Point: part.Area.At(at));
            var (area, point) = points.FirstOrDefault(tried => PointerRouter.PressTargetOf(TopAt(tried.Point)?.Node) == node);
            var shown = parts.Where(part => part.IsShown).Select(part => part.Visual).ToList();
            var texts = shown.OfType<Label>().Select(label => label.PlainText).Where(text => text.Length > 0);
            var sprites = shown.OfType<Image>().Select(image => image.Sprite?.Name).OfType<string>();
            if (!area.IsEmpty)
                controls.Add(new SeenControl(node, area, point, [.. texts], [.. sprites]));
        }

        return controls;
    }

    /// <summary>The labels in view whose text does not fit.</summary>
    public static List<SeenLabel> OverflowingLabels() => Labels().FindAll(seen => seen.Label.Overflows);

    private static Visual? TopAt(Vector2 point) => UiSystem.Current.HitTest(point).FirstOrDefault();

    private static bool IsCovered(Sighting seen) =>
        TopAt(seen.Area.Center)?.Node.FindInParents<Canvas>() is { InWorld: false } front
        && (seen.Canvas.InWorld || (front.Order, front.Turn).CompareTo((seen.Canvas.Order, seen.Canvas.Turn)) > 0);

    private static List<Sighting> Survey()
    {
        var surveyor = new Surveyor();
        foreach (var canvas in UiSystem.Current.WorldCanvases.Concat(UiSystem.Current.ScreenCanvases))
        {
            canvas.LayOut();
            surveyor.Walk(canvas);
        }

        return surveyor.Sightings;
    }

    private sealed record Sighting(Visual Visual, Canvas Canvas, Rect Area, bool IsShown);

    private sealed class Surveyor : CanvasWalker
    {
        public List<Sighting> Sightings { get; } = [];

        protected override bool Skips(in Inherited state) => false;

        protected override void Visit(Visual visual, in Inherited state)
        {
            var area = Canvas.InWorld ? Project(visual) : visual.Rect.WorldArea;
            area = area.Intersect(state.Clip).Intersect(new Rect(Vector2.Zero, App.ScreenSize));
            if (!area.IsEmpty)
                Sightings.Add(new Sighting(visual, Canvas, area, state.Alpha * visual.Color.A > FaintestAlpha));
        }

        private static Rect Project(Visual visual)
        {
            if (Camera.Main is not { } camera)
                return default;

            var a = camera.WorldToScreen(Vector3.Transform(new Vector3(visual.Rect.Area.Min, 0), visual.Node.WorldMatrix));
            var b = camera.WorldToScreen(Vector3.Transform(new Vector3(visual.Rect.Area.Max, 0), visual.Node.WorldMatrix));
            return a.Z > 0 && b.Z > 0 ? new Rect(Vector3.Min(a, b).AsVector2(), Vector3.Max(a, b).AsVector2()) : default;
        }
    }
}
