namespace Halvorn.Platform;

/// <summary>What has happened between two colliders; each is named after its hook on <see cref="Component"/>.</summary>
internal enum ContactHook
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    CollisionEnter,
}
