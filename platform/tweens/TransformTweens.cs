/*
 * Builds tweens that each drive one property of a transform. Tween.Of gets a getter, read when the
 * delay ends unless a start was given, and a setter for the blended values. The transform is also
 * the target, so destroying it ends the tween.
 */
namespace Halvorn.Platform;

public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween<Vector3> TweenPosition(Vector3 to, float duration) =>
            Tween.Of(transform, () => transform.Position, value => transform.Position = value, to, duration);

        public Tween<Vector3> TweenLocalPosition(Vector3 to, float duration) =>
            Tween.Of(transform, () => transform.LocalPosition, value => transform.LocalPosition = value, to, duration);

        // Each write takes X and Z as they are at that moment, so other code can move those axes
        // meanwhile.
        public Tween<float> TweenLocalY(float to, float duration) => Tween.Of(
            transform,
            () => transform.LocalPosition.Y,
            y => transform.LocalPosition = transform.LocalPosition with { Y = y },
            to,
            duration);

        public Tween<Vector3> TweenScale(Vector3 to, float duration) =>
            Tween.Of(transform, () => transform.LocalScale, value => transform.LocalScale = value, to, duration);

        public Tween<Vector3> TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween<Quaternion> TweenRotation(Quaternion to, float duration) =>
            Tween.Of(transform, () => transform.Rotation, value => transform.Rotation = value, to, duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween<Quaternion> TweenLocalRotation(Quaternion to, float duration) =>
            Tween.Of(transform, () => transform.LocalRotation, value => transform.LocalRotation = value, to, duration);

        public Tween<Quaternion> TweenLookAt(Vector3 point, float duration)
        {
            // The direction is taken once, at the call, so the turn does not follow later
            // movement. With the point at the transform's own position, the tween still runs its
            // duration, towards the rotation held now.
            var direction = point - transform.Position;
            return transform.TweenRotation(direction.IsNearlyZero ? transform.Rotation : Rotations.Look(direction), duration);
        }
    }
}
