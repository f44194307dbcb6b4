namespace Halvorn;

/// <summary>The marker of one target. Its arrow is drawn pointing to the right.</summary>
public sealed class ArrowItem : UIElement
{
    public Transform barHolder;

    public Vector3 Position { get => Transform.LocalPosition; set => Transform.LocalPosition = value; }

    public void ShowItem() => barHolder.Owner.Active = true;

    public void HideItem() => barHolder.Owner.Active = false;
}
