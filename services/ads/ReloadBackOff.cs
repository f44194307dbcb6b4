namespace Halvorn;

/// <summary>Asks for an ad again after a failed load: after 2, 4, 8 and up to 64 seconds, without end.</summary>
internal sealed class ReloadBackOff(AdWrapper aWrapper, Action aReload)
{
    private const int LongestWaitExponent = 6;

    public int RetryAttempt { get; private set; }

    public static string Describe(AdError aError) =>
        $"Code: {EventText.Of(aError.Code)}, Desc: {(string.IsNullOrEmpty(aError.Message) ? "No Description" : aError.Message)}.";

    public void Reset() => RetryAttempt = 0;

    public void Retry()
    {
        RetryAttempt++;
        aWrapper.After(1 << Math.Min(LongestWaitExponent, RetryAttempt), aReload);
    }
}
