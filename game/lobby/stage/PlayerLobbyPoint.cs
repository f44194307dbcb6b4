namespace Halvorn;

/// <summary>Where the pedestal stands, and how it is turned, for one place.</summary>
public struct PlayerLobbyPoint
{
    public PlayerPlace place;
    public Vector3 localPosition;
    public Vector3 localEulerAngles;
}
