namespace Halvorn;

/// <summary>How a knocked-out character falls.</summary>
public static class RagdollFall
{
    private const float ThrowDelay = 0.1f;
    private const float SidewaysImpulse = 200f;
    private const float UpwardImpulse = 300f;

    public static void GoLimp(this Ragdoll aRagdoll)
    {
        aRagdoll.IsActive = true;
        aRagdoll.Kill();
    }

    /// <summary>Goes limp, and a moment later is thrown by its first bone in the direction that is given then.</summary>
    public static void Topple(this Ragdoll aRagdoll, Func<Vector3> aDirection)
    {
        aRagdoll.GoLimp();
        aRagdoll.After(ThrowDelay,
            () => aRagdoll.Bones[0].AddImpulse(aDirection() * SidewaysImpulse + Vector3.Up * UpwardImpulse));
    }
}
