/*
 * Names the spots to which SetPlayerPlace can move the pedestal.
 */
namespace Halvorn;

public enum PlayerPlace
{
    LobbyPlace,
    UpgradePlace,
}
