namespace Halvorn;

/// <summary>A scripted tutorial of the lobby.</summary>
public interface ITutorial
{
    /// <summary>Starts the tutorial if it is due, and tells whether it was.</summary>
    bool TryStartTutorial();

    void ForceStart();
}
