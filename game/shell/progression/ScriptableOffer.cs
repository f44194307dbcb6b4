namespace Halvorn;

/// <summary>A promo character, which can be tried for an ad.</summary>
public sealed class ScriptableOffer : ScriptablePlayer
{
    public Template playerPref;
    public Template viewPreviewPref;
    public InGameOfferData offerData;
}
