namespace Halvorn;

/// <summary>The popup after a lost level.</summary>
public sealed class GameOverView : EndScreenView
{
    public SoundPreset soundPreset;
    public UIButtonTrigger btnRestart;
    public UIButtonTrigger btnSkip;

    public event Action? EventRestart;
    public event Action? EventSkip;

    public GameOverView Show()
    {
        OpenSlowly(aDimming: 0.5f);
        soundPreset.MakeSound();
        (btnRestart.Alpha, btnRestart.Active) = (1f, true);
        return this;
    }

    public GameOverView Hide()
    {
        CloseSlowly();
        return this;
    }

    public void ShowSkipButton(bool aValue) => FadeButton(btnSkip, aValue);

    public void ShowRestartButton(bool aValue) => FadeButton(btnRestart, aValue);

    protected override void OnCreate()
    {
        base.OnCreate();
        Relay(btnRestart, () => EventRestart?.Invoke());
        Relay(btnSkip, () => EventSkip?.Invoke());
    }
}
