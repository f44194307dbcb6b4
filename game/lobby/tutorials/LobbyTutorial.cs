namespace Halvorn;

/// <summary>Leads the player through the lobby with the hand, hearing each press through the screens' hooks.</summary>
public abstract class LobbyTutorial : Component, ITutorial
{
    public string comment = "";

    private Func<Vector3>? _target;
    private TabBarKind _targetTab;
    private bool _isUnderWay;

    protected static TabBarController TabBar => Menu.Of<TabBarController>();
    protected static CharactersController Characters => Menu.Of<CharactersController>();

    /// <summary>Seconds from the hand's appearing to its first move.</summary>
    protected abstract float OpeningDelay { get; }

    private static TutorialController Overlay => Menu.Of<TutorialController>();

    public bool TryStartTutorial()
    {
        var isDue = IsDue(SaveBoxLoader.Load());
        if (isDue)
        {
            CheckTutorial();
        }

        return isDue;
    }

    public void ForceStart() => TryStartTutorial();

    /// <summary>Starts whether or not the tutorial is due.</summary>
    public void CheckTutorial() => AtEndOfFrame(() =>
    {
        _isUnderWay = true;
        Overlay.Show();
        Overlay.SetTutorialHandPosition(Vector3.Zero, false);
        Prepare();
        After(OpeningDelay, FirstStep);
    });

    public virtual void CompleteTutorial()
    {
        (_isUnderWay, _target) = (false, null);
        Overlay.Hide();
        var saveBox = SaveBoxLoader.Load();
        MarkCompleted(saveBox);
        SaveBoxLoader.Write(saveBox);
    }

    protected abstract bool IsDue(SaveBox aSaveBox);

    protected abstract void MarkCompleted(SaveBox aSaveBox);

    protected virtual void Prepare() { }

    protected abstract void FirstStep();

    /// <summary>The screens outlive the lobby, so a tutorial that is left halfway takes back what it did to them.</summary>
    protected virtual void Abandon() => TabBar.OnTabClicked(null);

    /// <summary>By then the click's own screen is up, and the hook that reported the click has been cleared.</summary>
    protected void AtEndOfFrame(Action aStep)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.EndOfFrame;
            aStep();
        }
    }

    /// <summary>Glides the hand to a control, and keeps it there while the control's screen slides or scrolls.</summary>
    /// <param name="aApproach">The way in that leaves the labels about the control readable.</param>
    protected void PointAt(Func<Vector3> aTarget, HandApproach aApproach = HandApproach.FromAbove)
    {
        (_target, _targetTab) = (aTarget, TabBar.CurrentTab);
        Overlay.SetTutorialHandPosition(aTarget(), true, aApproach);
    }

    /// <summary>Points at a tab until it is clicked, and goes on at the end of that frame.</summary>
    protected void LeadToTab(TabBarKind aKind, Action aNext, TabBarAction? aOnAnyClick = null)
    {
        PointAt(() => TabBar.GetTabWorldPos(aKind));
        Listen();

        void Listen() => TabBar.OnTabClicked(aClicked =>
        {
            aOnAnyClick?.Invoke(aClicked);
            AtEndOfFrame(aClicked == aKind ? aNext : Listen);
        });
    }

    protected override void OnUpdate()
    {
        if (_target is not null && TabBar.CurrentTab == _targetTab)
        {
            Overlay.View.Retarget(_target());
        }
    }

    protected override void OnDestroy()
    {
        if (_isUnderWay)
        {
            Abandon();
        }
    }
}
