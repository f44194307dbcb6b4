namespace Halvorn.Platform.Sdk;

/// <summary>Whether the player must be asked before ads are personalised.</summary>
public enum ConsentState
{
    Unknown,
    Applies,
    DoesNotApply,
}
