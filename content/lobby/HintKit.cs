namespace Halvorn.Content;

/// <summary>Hands and arrows that show what to do. None of them takes input.</summary>
public static class HintKit
{
    private const float HandSize = 170f;

    private static readonly Vector2 Fingertip = new(0.38f, 0.92f);

    extension(Widget parent)
    {
        /// <summary>A hand that taps a point. It comes from above, so that it also fits over the lowest buttons.</summary>
        public TutorialTapToPlay TapHint(float x, float y)
        {
            var hint = parent.Group("TapHint", x, y);
            var wave = hint.Image("ring", 0f, 0f, 200f, color: Color.White.WithAlpha(0f));

            // The hand turns about its wrist, which is put so that the fingertip lands on the point.
            var wrist = hint.Group("Wrist", 84f, 100f);
            var hand = wrist.Image("hand", -84f, -100f, HandSize).Tilted(140f);
            hand.Pivot = Fingertip;
            return hint.With(new TutorialTapToPlay
            {
                handPivot = wrist.Transform,
                fromRotation = new(0f, 0f, -18f),
                rotationCurve = Curve.Smooth((0f, 0f), (1f, 1f)),
                handWave = wave,
                fromScale = new(0.2f),
                toScale = Vector3.One,
            });
        }

        /// <summary>A hand that drags in a figure of eight.</summary>
        public TutorialDragToMove DragHint(float x, float y)
        {
            var hint = parent.Group("DragHint", x, y);
            hint.Image("drag_track", 0f, 0f, 400f, 180f);
            var hand = hint.Image("hand", 0f, 0f, HandSize);
            hand.Pivot = Fingertip;
            Vector3[] corners = [new(120f, 66f, 0f), new(190f, 0f, 0f), new(120f, -66f, 0f)];
            return hint.With(new TutorialDragToMove
            {
                handPivot = hand.Transform,
                maxVelocity = 420f,
                maxSpeed = 420f,
                maxForce = 840f,
                mass = 0.1f,
                arriveDistance = 40f,
                wayPoints = [.. corners.Concat(corners.Select(corner => corner with { X = -corner.X }))
                    .Select(corner => hint.Owner.Child("Waypoint", corner).Transform)],
            });
        }
    }

    internal static void BuildOverlay(TutorialView view, Widget root)
    {
        view.hand = root.TapHint(0f, 0f).Widget;
        view.tutorMsg = root.Text("", 0f, 520f, 720f);
        view.handMovingCurve = Curve.Smooth((0f, 0f), (1f, 1f));
    }

    internal static void BuildArrow(NoRoomView view, Widget root)
    {
        var arrow = root.Group("Arrow");
        arrow.Image("arrow_down", 0f, 60f, 120f, color: Palette.Alarm).Pulsing(1.15f, 0.35f);
        view.arrowItem = arrow.Transform;
    }
}
