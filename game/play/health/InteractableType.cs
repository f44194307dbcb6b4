/*
 * Kinds of struck thing; only Enemy makes PlayerController.Attack play its animation.
 */
namespace Halvorn;

public enum InteractableType
{
    Enemy,
    Crewmate,
    DestructableProp,
}
