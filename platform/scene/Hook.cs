namespace Halvorn.Platform;

/// <summary>The hooks of a <see cref="Component"/>, each named after its method without the "On".</summary>
internal enum Hook
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Update,
    LateUpdate,
    Disable,
    Destroy,
}
