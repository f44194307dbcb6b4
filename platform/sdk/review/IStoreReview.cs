namespace Halvorn.Platform.Sdk;

/// <summary>The store's way of asking for a review without leaving the game.</summary>
public interface IStoreReview
{
    /// <summary>Prepares a flow. When it has succeeded, the step holds the <see cref="ReviewStep.Info"/> to launch.</summary>
    ReviewStep Request();

    ReviewStep Launch(ReviewInfo info);
}
