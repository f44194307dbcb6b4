/*
 * Forwards each tween to the button's Widget, which is looked up on first use and then kept, and
 * returns the widget's tween to the caller.
 */
namespace Kilnworks.UI;

/// <summary>The tweens of <see cref="UIWidgetExtension"/>, on a button's widget.</summary>
public static class UIButtonTriggerExtension
{
    extension(UIButtonTrigger aButton)
    {
        // Setting IsDisabled or IsLoading also writes this alpha, to 0.5 or 1, even while a tween
        // runs.
        public Tween DoAlpha(float aTo, float aDuration) => aButton.Widget.DoAlpha(aTo, aDuration);

        public Tween DoAlpha(float aFrom, float aTo, float aDuration) => aButton.Widget.DoAlpha(aFrom, aTo, aDuration);

        public Tween DoPosition(Vector3 aTo, float aDuration) => aButton.Widget.DoPosition(aTo, aDuration);

        public Tween DoPosition(Vector3 aFrom, Vector3 aTo, float aDuration) => aButton.Widget.DoPosition(aFrom, aTo, aDuration);

        public Tween DoScale(Vector3 aTo, float aDuration) => aButton.Widget.DoScale(aTo, aDuration);

        public Tween DoScale(Vector3 aFrom, Vector3 aTo, float aDuration) => aButton.Widget.DoScale(aFrom, aTo, aDuration);
    }
}
