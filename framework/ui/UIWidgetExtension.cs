namespace Kilnworks.UI;

/// <summary>
/// Tweens on any widget. They leave earlier tweens running; the widget's own
/// <c>FadeTo</c>, <c>MoveTo</c> and <c>ScaleTo</c> replace theirs.
/// </summary>
public static class UIWidgetExtension
{
    extension(Widget aWidget)
    {
        public Tween<float> DoAlpha(float aTo, float aDuration) =>
            Tween.Of(aWidget, () => aWidget.Alpha, aValue => aWidget.Alpha = aValue, aTo, aDuration);

        public Tween DoAlpha(float aFrom, float aTo, float aDuration) => aWidget.DoAlpha(aTo, aDuration).From(aFrom);

        public Tween<Vector3> DoPosition(Vector3 aTo, float aDuration) => aWidget.Transform.TweenLocalPosition(aTo, aDuration);

        public Tween DoPosition(Vector3 aFrom, Vector3 aTo, float aDuration) => aWidget.DoPosition(aTo, aDuration).From(aFrom);

        public Tween<Vector3> DoScale(Vector3 aTo, float aDuration) => aWidget.Transform.TweenScale(aTo, aDuration);

        public Tween DoScale(Vector3 aFrom, Vector3 aTo, float aDuration) => aWidget.DoScale(aTo, aDuration).From(aFrom);
    }
}
