/*
 * Holds the widgets of the start screen and passes button clicks on as plain events, so that its
 * controller need not know the single buttons. OnCreate ties each button to its event through
 * Relay. Show activates the object and fades it in, and Hide fades it out over the same time.
 */
namespace Halvorn;

public sealed class StartLobbyView : UIElement
{
    public UIButtonTrigger btnCharacters;
    public UIButtonTrigger btnTry;
    public UIButtonTrigger btnPlay;
    public UIButtonTrigger btnSettings;
    public UIButtonTrigger btnEvent;
    public Label lblLeftTitle;
    public Label lblRightTitle;
    public Label lblEventTimer;

    /// <summary>Its parent is the badge that is shown and hidden with it.</summary>
    public Label lblEventQuestCounter;

    public Widget eventWidget;
    public SceneObject exclamationMark;
    public float animationTime = 0.25f;

    /// <summary>Where Play is pressed, from its centre: clear of its label.</summary>
    public Vector3 playPressOffset = new(190f, 0f, 0f);

    public event Action? EventCharacters;
    public event Action? EventPlay;
    public event Action? EventTry;
    public event Action? EventSettings;
    public event Action? EventEvent;

    public void Show()
    {
        Active = true;
        AddHandlers();
        Widget.FadeTo(1f, animationTime);
    }

    public void Hide() => FadeOut(animationTime);

    protected override void OnCreate()
    {
        // The lambda looks the event up at the moment of the click, so handlers added after
        // OnCreate are called too, and a click with none does nothing.
        Relay(btnCharacters, () => EventCharacters?.Invoke());
        Relay(btnPlay, () => EventPlay?.Invoke());
        Relay(btnTry, () => EventTry?.Invoke());
        Relay(btnSettings, () => EventSettings?.Invoke());
        Relay(btnEvent, () => EventEvent?.Invoke());
    }
}
