/*
 * Names the player's two looks; each value keys an outfit, a cached model and a knocked-out icon.
 */
namespace Halvorn.Content;

public enum CrewmateLook
{
    Scout,
    Fox,
}
