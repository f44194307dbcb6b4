namespace Halvorn;

/// <summary>The popup after a lost level.</summary>
public sealed class GameOverView : EndScreenView
{
    public SoundPreset soundPreset;
    public UIButtonTrigger btnRestart;
    public UIButtonTrigger btnSkip;

    /// <summary>The face of whoever lost, knocked out: the monster's, or the crewmate's after a round in hiding.</summary>
    public Sprite face;
    public string monsterIconName;

    public event Action? EventRestart;
    public event Action? EventSkip;

    /// <param name="aCrewmateIcon">The caught crewmate's face, or null when the monster lost.</param>
    public GameOverView ShowFace(string? aCrewmateIcon)
    {
        face.SpriteName = aCrewmateIcon ?? monsterIconName;
        return this;
    }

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
