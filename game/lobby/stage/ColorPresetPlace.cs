/*
 * Names the backdrops by which BackgroundChanger looks up its presets.
 */
namespace Halvorn;

public enum ColorPresetPlace
{
    StartLobby,
    Characters,
    Upgrade,
    ComingSoon,
    Shop,
    OpenMap,
    Black,
}
