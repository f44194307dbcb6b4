/*
 * Slides the column in and out and passes the clicks of its slots on with their ids. Init hooks up
 * the slots and leaves them hidden; the owner then fills and shows them by index before it calls
 * Show. Clicks get through only while the view has its handlers, from Show until Hide.
 */
namespace Halvorn;

/// <summary>A column of booster buttons that slides in from the screen's side.</summary>
public sealed class SideBoosterView : UIElement
{
    public Widget container;
    public SideBoosterButton[] buttons;
    public Curve containerVisibleCurve;
    public float animationTime;
    public Vector3 visiblePosition;
    public Vector3 hiddenPosition;

    public event Action<int>? EventBoosterClicked;

    public void Init()
    {
        foreach (var slot in buttons)
        {
            slot.Init();
            slot.EventClick += OnButtonClick;
        }
    }

    public void Show()
    {
        Active = true;
        AddHandlers();
        container.MoveTo(visiblePosition, animationTime, hiddenPosition).Eased(containerVisibleCurve);
    }

    /// <summary>
    /// The handlers go first, so a click on a slot that is still sliding out is dropped. The view
    /// stays active until the slide ends, unless forced.
    /// </summary>
    public void Hide(bool aForce)
    {
        RemoveHandlers();
        container.StopTweens();
        if (aForce)
        {
            Active = false;
        }
        else
        {
            container.MoveTo(hiddenPosition, animationTime, visiblePosition).Eased(containerVisibleCurve)
                .OnComplete(() => Active = false);
        }
    }

    /// <summary>
    /// An index outside the array is ignored, here and in the methods below: with three buttons,
    /// index 3 does nothing.
    /// </summary>
    public void SetButtonCaption(int aIndex, string aValue) => buttons.ElementAtOrDefault(aIndex)?.SetCaption(aValue);

    public void SetButtonIcon(int aIndex, string aValue) => buttons.ElementAtOrDefault(aIndex)?.SetIcon(aValue);

    public void SetButtonId(int aIndex, int aId) => buttons.ElementAtOrDefault(aIndex)?.SetId(aId);

    public void ShowButton(int aIndex) => buttons.ElementAtOrDefault(aIndex)?.Show();

    public void HideButton(int aIndex) => buttons.ElementAtOrDefault(aIndex)?.Hide();

    public void ShowAllButton() => Array.ForEach(buttons, aButton => aButton.Show());

    public void HideAllButtons() => Array.ForEach(buttons, aButton => aButton.Hide());

    public void OnButtonClick(int aId)
    {
        if (HasHandlers)
        {
            EventBoosterClicked?.Invoke(aId);
        }
    }
}
