namespace Wyrmhold.Content;

/// <summary>Sizes and places what the <see cref="Ui"/> builders made. Every method returns its subject, so calls chain.</summary>
public static class Placement
{
    /// <summary>The layout rectangle of a component's object.</summary>
    public static LayoutRect Box(this Component subject) => (LayoutRect)subject.Transform;

    extension<T>(T subject)
        where T : Component
    {
        public T Sized(float width, float height) => subject.Wide(width).Tall(height);

        public T Sized(float side) => subject.Sized(side, side);

        public T Wide(float width)
        {
            subject.Get<SizeFitter>()?.FitWidth = false;
            subject.Box().Width = width;
            return subject;
        }

        public T Tall(float height)
        {
            subject.Get<SizeFitter>()?.FitHeight = false;
            subject.Box().Height = height;
            return subject;
        }

        /// <summary>Has it hug its content, which is its text or the children of its row, column or grid.</summary>
        public T Fitting(bool? width = null, bool? height = null, float? maxWidth = null)
        {
            var fitter = subject.Object.GetOrAdd<SizeFitter>();
            fitter.FitWidth = width ?? fitter.FitWidth;
            fitter.FitHeight = height ?? fitter.FitHeight;
            fitter.MaxWidth = maxWidth ?? fitter.MaxWidth;
            return subject;
        }

        /// <summary>Shifts it right and up from the middle of its parent.</summary>
        public T At(float x, float y) => subject.At(Align.Center, x, y);

        /// <summary>
        /// Puts it in a corner or against a side of its parent, by that same corner or side of its own. The distances count
        /// inwards from the edges that it touches, and right or up along an edge that it is centred on.
        /// </summary>
        public T At(Align place, float x = 0, float y = 0)
        {
            var (rect, point) = (subject.Box(), place.Point());
            rect.SetAnchors(point, point);
            rect.Pivot = point;
            rect.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            return subject;
        }

        /// <summary>Stretches it over its parent, less a margin: one number, or <see cref="Insets"/>.</summary>
        public T Fill(Insets margin = default)
        {
            subject.Sized(0).Box().SetAnchors(Vector2.Zero, Vector2.One);
            subject.Box().SetOffsets(margin.LowerLeft, -margin.UpperRight);
            return subject;
        }

        /// <summary>Stretches it along one side of its parent, keeping its thickness.</summary>
        /// <param name="inward">The distance from that side.</param>
        /// <param name="ends">The margin at both ends.</param>
        public T Dock(Align side, float inward = 0, float ends = 0)
        {
            bool across = side is Align.Top or Align.Bottom;
            var along = across ? Vector2.UnitX : Vector2.UnitY;
            var rect = (across ? subject.At(side, 0, inward).Wide(-2 * ends) : subject.At(side, inward).Tall(-2 * ends)).Box();
            rect.SetAnchors(side.Point() - along / 2, side.Point() + along / 2);
            return subject;
        }

        /// <summary>
        /// Moves the point that it scales and turns about, without moving it. Call it after sizing and placing.
        /// </summary>
        public T Pivoted(Align pivot)
        {
            var rect = subject.Box();
            var (min, max) = (rect.OffsetMin, rect.OffsetMax);
            rect.Pivot = pivot.Point();
            rect.SetOffsets(min, max);
            return subject;
        }

        public T Scaled(float factor) => subject.Set(it => it.Transform.LocalScale = new Vector3(factor));

        /// <summary>Turns it anticlockwise.</summary>
        public T Turned(float degrees) => subject.Set(it => it.Transform.LocalEulerAngles = new Vector3(0, 0, degrees));

        /// <summary>Lets it take a share of the spare length of the row or column that it is in.</summary>
        public T Grow(float share = 1) => subject.Set(it => it.Object.GetOrAdd<LayoutElement>().Grow = share);

        /// <summary>Keeps it out of the row, column or grid that it is in.</summary>
        public T Loose() => subject.Set(it => it.Object.GetOrAdd<LayoutElement>().Ignore = true);

        /// <summary>The space between the children of its row, column or grid.</summary>
        public T Gap(float gap)
        {
            subject.Get<LineLayout>()?.Spacing = gap;
            subject.Get<GridLayout>()?.Spacing = new Vector2(gap);
            return subject;
        }

        /// <summary>The space around the children of its row, column or grid.</summary>
        public T Padded(Insets padding) => subject.Set(it => it.Need<LayoutGroup>().Padding = padding);

        /// <summary>Where its text, or the children of its row, column or grid, gather.</summary>
        public T Aligned(Align alignment)
        {
            subject.Get<Text>()?.Alignment = alignment;
            subject.Get<LayoutGroup>()?.Alignment = alignment;
            return subject;
        }

        /// <summary>Makes every child as wide as its column, or as tall as its row.</summary>
        public T Stretching() => subject.Set(it => it.Need<LineLayout>().FillAcross = true);

        /// <summary>Puts a surface behind a row or column, so that the panel grows with what it holds.</summary>
        public T On(Component surface, Insets padding)
        {
            subject.Padded(padding).With(surface.Fill());
            surface.Transform.SetAsFirstSibling();
            return subject;
        }
    }
}
