namespace Halvorn.Harness;

/// <summary>Every tour of the gallery, in the order in which it is shown.</summary>
internal static class Tours
{
    /// <summary>A tall phone's shape, at which the gallery and its checks play.</summary>
    public static readonly System.Drawing.Size ScreenSize = new(450, 974);

    public static Tour[] All =>
    [
        .. LobbyTours.All, .. ShapeTours.All, .. EventTours.All, .. SpareTours.All, .. LevelTours.All, .. HuntTours.All, .. CastTours.All, .. LineUps.All, .. FurnitureLineUp.All,
    ];
}
