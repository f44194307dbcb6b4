namespace Halvorn;

/// <summary>The one toast. There is no queue: while it plays, showing it again changes only its text.</summary>
public sealed class PopupNotifyController : ScreenController<PopupNotifyView>
{
    public PopupNotifyController SetDescription(string aValue)
    {
        View.description.Text = aValue;
        return this;
    }

    public override void Show() => View.Show();

    public override void Hide() => View.Hide();

    /// <summary>Puts the toast over a thing in the world, once.</summary>
    public void SetPosition(Transform aTarget) => View.PlaceOver(aTarget);

    /// <summary>Keeps the toast over a thing for a while, and hides it if that thing is destroyed.</summary>
    public void SetPositionAsync(Transform aTarget, float aDuration) => View.Follow(aTarget, aDuration);

    public void AddListenerOnComplete(PopupNotifyView.PopupNotifyViewDelegate aHandler) => View.EventComplete += aHandler;

    public void RemoveListenerOnComplete(PopupNotifyView.PopupNotifyViewDelegate aHandler) => View.EventComplete -= aHandler;
}
