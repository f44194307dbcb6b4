/*
 * Tells Animator.Reach whether to turn the joints ending in L or R.
 */
namespace Halvorn.Platform;

public enum BodySide
{
    Left,
    Right,
}
