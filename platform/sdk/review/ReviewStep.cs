namespace Halvorn.Platform.Sdk;

/// <summary>A step of the review flow, which completes in a later frame.</summary>
public sealed class ReviewStep
{
    public bool IsDone { get; private set; }

    /// <summary>0 unless the step failed.</summary>
    public int ErrorCode { get; private set; }

    public ReviewInfo? Info { get; private set; }

    public void Complete(int errorCode = 0, ReviewInfo? info = null) => (IsDone, ErrorCode, Info) = (true, errorCode, info);
}
