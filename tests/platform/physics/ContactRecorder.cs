/*
 * Sends each contact hook through Hear, which adds a line to Heard and then runs Touched, while a
 * physics step only runs Stepped and leaves no line.
 */
namespace Halvorn.Tests;

/// <summary>Writes down the contact hooks of its object, and lets a test act in them.</summary>
internal sealed class ContactRecorder : Component
{
    public List<string> Heard { get; } = [];
    public Action? Touched { get; init; }
    public Action? Stepped { get; init; }

    protected override void OnPhysicsStep() => Stepped?.Invoke();

    protected override void OnTriggerEnter(Collider other) => Hear("enter", other);

    protected override void OnTriggerStay(Collider other) => Hear("stay", other);

    protected override void OnTriggerExit(Collider other) => Hear("exit", other);

    protected override void OnCollisionEnter(Collider other) => Hear("bump", other);

    private void Hear(string what, Collider other)
    {
        // Written before the callback runs, so the contact is on record even if Touched destroys
        // the object.
        Heard.Add($"{what} {other.Name}");
        Touched?.Invoke();
    }
}
