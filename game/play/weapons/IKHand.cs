/*
 * Tells HandIKPin which side to move; any value but Left means right.
 */
namespace Halvorn;

public enum IKHand
{
    Left,
    Right,
}
