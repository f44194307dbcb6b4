/*
 * Picks a bar's fill sprite; only Player bars blink when low.
 */
namespace Halvorn;

public enum HealthBarKind
{
    Player,
    Enemy,
}
