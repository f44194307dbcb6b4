namespace Halvorn.Platform.Sdk;

/// <summary>There is no store: the flow is logged, and always completes.</summary>
internal sealed class LocalStoreReview : IStoreReview
{
    public ReviewStep Request() => Begin("Review flow requested.", new ReviewInfo("local"));

    public ReviewStep Launch(ReviewInfo info) => Begin("Review flow launched.", null);

    private static ReviewStep Begin(string line, ReviewInfo? result)
    {
        Log.Info(line);
        var step = new ReviewStep();
        Wait.NextFrame.Then(() => step.Complete(info: result));
        return step;
    }
}
