namespace Halvorn;

/// <summary>The hands of the pack.</summary>
public sealed class KestrunePackVisuals : WeaponVisuals
{
    /// <summary>The first free one is launched.</summary>
    public PackHandController[] hands;

    /// <param name="aFailure">Runs for an empty hiding spot, and also after a launch that leaves a hand free.</param>
    public void ShootHands(Transform aTarget, Action aSuccess, Action aFailure)
    {
        if (Array.Find(hands, static aHand => !aHand.IsBusy) is { } hand)
        {
            if (aTarget.Get<HideObject>() is { HasEnemy: false })
            {
                aFailure();
            }
            else
            {
                hand.ShootHand(aTarget);
                aSuccess();
            }
        }

        if (HandsBusy())
        {
            aFailure();
        }
    }

    /// <summary>Despite its name, true while at least one hand is free.</summary>
    public bool HandsBusy() => Array.Exists(hands, static aHand => !aHand.IsBusy);
}
