namespace Halvorn;

/// <summary>Something that can be struck.</summary>
public interface IInteractable
{
    void Interact(Transform aInteractionHost, float aDmg);

    InteractableType GetInteractableType();
}
