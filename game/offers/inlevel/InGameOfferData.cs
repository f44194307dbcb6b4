namespace Halvorn;

/// <summary>What the in-level offer says and shows for one reward.</summary>
public sealed class InGameOfferData : DataAsset
{
    public string chestTitleSpriteName = "";
    public string chestTitleDescription = "";
    public bool showChestTitle;
    public Template uiModel;
    public string title;
    public string description;
    public string countText = "";
    public Vector3 countTextOffset;
    public Vector3 modelOffset;
    public Vector3 modelEulerRotation;
    public Vector3 modeScale = Vector3.One;
}
