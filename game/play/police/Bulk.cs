namespace Halvorn;

/// <summary>The solid part of an officer on their feet, which keeps the monster from walking into them.</summary>
public sealed class Bulk : Component
{
    // Deeper than this, the monster has no room to give way, and would be pressed through whatever is behind it.
    private const float MostOverlap = 0.22f;

    public NavAgent agent;
    public CapsuleCollider shape;

    protected override void OnPhysicsStep() => shape.Enabled = agent.IsRunning && Overlap() < MostOverlap;

    private float Overlap() => Quarry.Player?.Get<CapsuleCollider>() is { } player
        ? shape.Radius + player.Radius - (player.Transform.Position - Transform.Position).Flat.Length()
        : 0f;
}
