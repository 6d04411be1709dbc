namespace Quorvex.Content.Kit.Widgets;

/// <summary>Chainable calls that size and place a widget. Units are those of a 1080 by 1920 screen, with y upwards.</summary>
public static class Placing
{
    extension(Node node)
    {
        public Node Sized(float width, float height)
        {
            node.Rect.Size = new Vector2(width, height);
            return node;
        }

        public Node Sized(float side) => node.Sized(side, side);

        public Node Wide(float width) => node.Sized(width, node.Rect.Height);

        public Node Tall(float height) => node.Sized(node.Rect.Width, height);

        /// <summary>Puts that point of the widget on the same point of its parent, then moves it right and up.</summary>
        public Node Pinned(Align place, float x = 0, float y = 0)
        {
            node.Rect.PinTo(place.ToFraction(), new Vector2(x, y));
            return node;
        }

        /// <summary>Puts the widget's middle on a point of its parent: a badge on a corner, a ribbon on an edge.</summary>
        public Node Astride(Align place, float x = 0, float y = 0)
        {
            node.Pinned(place, x, y).Rect.Pivot = new Vector2(0.5f);
            return node;
        }

        /// <summary>Covers the parent, less a margin.</summary>
        public Node Stretched(Edges margin = default)
        {
            var rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
            return node;
        }

        /// <summary>Takes the parent's width, less a margin on each side, at its top, centre or bottom.</summary>
        public Node Spanning(Align place, float y = 0, float margin = 0)
        {
            var rect = node.Pinned(place, 0, y).Rect;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            rect.SizeDelta = rect.SizeDelta with { X = -2 * margin };
            return node;
        }

        /// <summary>In a row or column of a set size: takes a share of the room that the others leave.</summary>
        public Node Flexible(float weight = 1) => node.With(new LayoutSize { Flexible = weight });

        /// <summary>Is neither counted nor moved by the row or column that holds it.</summary>
        public Node Floating() => node.With(new LayoutSize { Ignore = true });

        /// <summary>For a row, column or grid: keeps this size, and no longer follows its children.</summary>
        public Node Fixed(float width, float height)
        {
            node.Get<SizeFitter>()?.Enabled = false;
            return node.Sized(width, height);
        }

        /// <summary>For a row, column or grid: where its children stand.</summary>
        public Node Aligned(Align align)
        {
            node.Require<Layout>().Align = align;
            return node;
        }

        public Node Padded(Edges padding)
        {
            node.Require<Layout>().Padding = padding;
            return node;
        }

        /// <summary>Draws a sprite behind the widget's children, in its rectangle.</summary>
        public Node Backed(Sprite? sprite, Color? tint = null) => node.With(new Image { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>Stops presses from reaching what lies behind.</summary>
        public Node Blocking()
        {
            (node.Get<Visual>() ?? node.Add(new Image { Color = Color.Clear })).CatchesPointer = true;
            return node;
        }

        /// <summary>Hands out the first such component on or under the widget.</summary>
        public Node Grab<T>(out T component)
            where T : class
        {
            component = node.Require<T>();
            return node;
        }

        /// <summary>Swells and shrinks for ever, also while the game is paused.</summary>
        public Node Pulsing(float amount = 0.06f, float seconds = 1) =>
            node.Looping(seconds, phase => node.Scaled(1 + amount * float.SinPi(2 * phase)));

        /// <summary>Turns clockwise for ever, also while the game is paused.</summary>
        public Node Revolving(float seconds) => node.Looping(seconds, phase => node.Turned(0, 0, -360 * phase));

        private Node Looping(float seconds, Action<float> drive) =>
            node.With(new ClipPlayer([], Clip.Driving("Loop", seconds, drive, loops: true)) { Unscaled = true });
    }
}
