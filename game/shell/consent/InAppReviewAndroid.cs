/*
 * Runs the review as a routine in two stages, request and launch, waiting frame by frame for each.
 * Callers set OnSuccess and OnError before CallInAppRate, and the outcome fires one of them. The
 * component registers itself with Service on start.
 */
using Halvorn.Platform.Sdk;

namespace Halvorn;

/// <summary>Runs the store's review flow, one at a time.</summary>
public sealed class InAppReviewAndroid : Component, IService
{
    private bool _processing;
    private Action? _onError;
    private Action? _onSuccess;

    public InAppReviewAndroid OnError(Action aCallback)
    {
        _onError = aCallback;
        return this;
    }

    public InAppReviewAndroid OnSuccess(Action aCallback)
    {
        _onSuccess = aCallback;
        return this;
    }

    public void CallInAppRate()
    {
        if (_processing)
        {
            Report("InAppReview processing!", ref _onError);
        }
        else
        {
            StartRoutine(Review());
        }
    }

    protected override void OnStart() => GameManager.Required.Service.Add(this);

    private IEnumerator<Wait> Review()
    {
        _processing = true;
        var request = Sdks.Review.Request();
        while (!request.IsDone)
        {
            yield return Wait.NextFrame;
        }

        // A failed request leaves launch null, which skips the wait below and ends in the request
        // error.
        var launch = request.ErrorCode == 0 ? Sdks.Review.Launch(request.Info!) : null;
        while (launch is { IsDone: false })
        {
            yield return Wait.NextFrame;
        }

        if (launch is { ErrorCode: 0 })
        {
            Report("InAppReview success!", ref _onSuccess);
        }
        else
        {
            Report(launch is null ? "Request flow error!" : "Launch flow error!", ref _onError);
        }

        // Reset only after the callback, so a CallInAppRate made from inside it is refused as
        // still processing.
        _processing = false;
    }

    private void Report(string aMessage, ref Action? aCallback)
    {
        A.Verbose(aMessage, this, Transform);
        OneShot.Fire(ref aCallback);
    }
}
