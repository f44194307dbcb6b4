namespace Kilnworks.Extensions;

/// <summary>Changed copies of a rectangle, whose x and y are those of its lower left corner.</summary>
public static class RectExtension
{
    extension(Rect aRect)
    {
        /// <summary>The smallest rectangle that holds both.</summary>
        public Rect Add(Rect aOther) => new(Vector2.Min(aRect.Min, aOther.Min), Vector2.Max(aRect.Max, aOther.Max));

        /// <summary>Moves every edge outward.</summary>
        public Rect Expand(float aAmount) => aRect.Grown(aAmount);

        public Rect Contract(float aAmount) => aRect.Expand(-aAmount);

        /// <summary>The largest rectangle of these proportions in the middle of another.</summary>
        public Rect Fit(Rect aInto) => Rect.Around(
            aInto.Center,
            aRect.IsEmpty ? default : aRect.Size * MathF.Min(aInto.Size.X / aRect.Size.X, aInto.Size.Y / aRect.Size.Y));

        public bool Includes(Rect aOther) => aRect.Contains(aOther.Min) && aRect.Contains(aOther.Max);

        public bool Intersects(Rect aOther) => !aRect.Intersect(aOther).IsEmpty;

        public Rect ResetXY() => new(Vector2.Zero, aRect.Size);

        public Rect Shift(Vector2 aOffset) => aRect.Moved(aOffset);

        public Rect ShiftX(float aOffset) => aRect.Shift(new Vector2(aOffset, 0f));

        public Rect ShiftY(float aOffset) => aRect.Shift(new Vector2(0f, aOffset));

        /// <summary>Moves the left edge alone.</summary>
        public Rect ShiftXAndResize(float aOffset) => aRect with { Min = aRect.Min + new Vector2(aOffset, 0f) };

        /// <summary>Moves the lower edge alone.</summary>
        public Rect ShiftYAndResize(float aOffset) => aRect with { Min = aRect.Min + new Vector2(0f, aOffset) };

        public Rect SetX(float aValue) => aRect.ShiftX(aValue - aRect.Min.X);

        public Rect SetY(float aValue) => aRect.ShiftY(aValue - aRect.Min.Y);

        public Rect SetWidth(float aValue) => aRect with { Max = aRect.Max.SetX(aRect.Min.X + aValue) };

        public Rect SetHeight(float aValue) => aRect with { Max = aRect.Max.SetY(aRect.Min.Y + aValue) };

        public Rect SetCenter(Vector2 aValue) => Rect.Around(aValue, aRect.Size);

        public Rect SetCenterX(float aValue) => aRect.SetCenter(aRect.Center.SetX(aValue));

        public Rect SetCenterY(float aValue) => aRect.SetCenter(aRect.Center.SetY(aValue));
    }
}
