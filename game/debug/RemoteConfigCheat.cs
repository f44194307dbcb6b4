/*
 * Writes the content of the remote values to the log, between a start and an end line that frame
 * it.
 */
using Halvorn.Platform.Sdk;

namespace Halvorn;

/// <summary>Logs what the remote service has delivered.</summary>
[ListedAs("Cheats/RemoteConfig")]
public sealed class RemoteConfigCheat : ConsoleCommand
{
    public override void Execute()
    {
        A.Log("------REMOTE CONFIG VALUES START-----");
        A.Log(Sdks.GameAnalytics.RemoteValues.Content);
        A.Log("------REMOTE CONFIG VALUES END-----");
    }
}
