namespace Kilnworks.Utils;

/// <summary>Estimates for bodies that move in a plane.</summary>
public static class KilnPhysic
{
    /// <summary>The push that a blast gives a body: away from its centre, and fading to nothing at its radius.</summary>
    public static Vector2 ExplosionImpulse(Vector2 aBodyPosition, Vector2 aCenter, float aForce, float aRadius)
    {
        var away = aBodyPosition - aCenter;
        return away.Normalized * aForce * Maths.Fraction(aRadius, 0f, away.Length());
    }

    /// <summary>The force that stops a body's motion along the contact's normal within one physics step.</summary>
    public static float CollisionForce(Vector2 aRelativeVelocity, Vector2 aNormal, float aMass) =>
        MathF.Abs(Vector2.Dot(aRelativeVelocity, aNormal.Normalized)) * aMass / Clock.PhysicsStep;
}
