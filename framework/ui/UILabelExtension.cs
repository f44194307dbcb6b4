/*
 * Gives labels the alpha, position and scale tweens by passing each call on to UIWidgetExtension,
 * with or without a start value. The class is named in full because aLabel.DoAlpha would pick the
 * label's own method again and never return. Results are typed as plain Tween here.
 */
namespace Kilnworks.UI;

/// <summary>The tweens of <see cref="UIWidgetExtension"/>, on a label.</summary>
public static class UILabelExtension
{
    extension(Label aLabel)
    {
        public Tween DoAlpha(float aTo, float aDuration) => UIWidgetExtension.DoAlpha(aLabel, aTo, aDuration);

        public Tween DoAlpha(float aFrom, float aTo, float aDuration) =>
            UIWidgetExtension.DoAlpha(aLabel, aFrom, aTo, aDuration);

        public Tween DoPosition(Vector3 aTo, float aDuration) => UIWidgetExtension.DoPosition(aLabel, aTo, aDuration);

        public Tween DoPosition(Vector3 aFrom, Vector3 aTo, float aDuration) =>
            UIWidgetExtension.DoPosition(aLabel, aFrom, aTo, aDuration);

        public Tween DoScale(Vector3 aTo, float aDuration) => UIWidgetExtension.DoScale(aLabel, aTo, aDuration);

        public Tween DoScale(Vector3 aFrom, Vector3 aTo, float aDuration) =>
            UIWidgetExtension.DoScale(aLabel, aFrom, aTo, aDuration);
    }
}
