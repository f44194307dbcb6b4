/*
 * Draws a single tab as active, inactive or locked, and reports clicks by its kind. TabBarView
 * creates the tab, fills in its look and listens to EventClicked. A click does not light the tab
 * by itself; that waits until the bar calls ActivateTab. The lock set by SetLock silences clicks
 * and also keeps the title in view on an inactive tab.
 */
namespace Halvorn;

/// <summary>One tab. The active one lights up, lifts its icon and shows its title.</summary>
public sealed class TabBarItem : UIElement
{
    private const int TutorialLevel = 2;

    public TabBarKind kind;
    public Widget widgetExclamation;
    public Label lblTitle;
    public Widget sprActiveBackground;
    public Sprite sprIcon;
    public Sprite sprInactive;
    public UIButtonTrigger button;
    public TutorialTarget tutTarget;
    public float animationTime = 0.25f;
    public Curve animationCurve;
    public bool useScaleIcon;
    public bool usePositionIcon;
    public float activeIconScale = 1f;
    public Vector3 activeIconPosition;

    private bool _isLocked;

    public event TabBarAction? EventClicked;

    public void ActivateTab(bool aIsActive, bool aIsAnimate)
    {
        // Tweens left from the last switch would otherwise run on and overwrite the values set
        // below.
        sprActiveBackground.StopTweens();
        sprIcon.StopTweens();
        lblTitle.Active = _isLocked || aIsActive;
        var (alpha, scale) = aIsActive ? (1f, activeIconScale) : (0f, 1f);
        if (!aIsAnimate)
        {
            (sprActiveBackground.Alpha, sprIcon.Scale, sprIcon.Position) = (alpha, scale, Vector3.Zero);
            return;
        }

        sprActiveBackground.FadeTo(alpha, animationTime).Eased(animationCurve);
        if (useScaleIcon)
        {
            // Activation grows the icon from 1 to activeIconScale. Deactivation has no start value
            // and shrinks it from its present scale, so a quick change of tabs causes no jump.
            sprIcon.ScaleTo(scale, animationTime, from: aIsActive ? 1f : null).Eased(animationCurve);
        }

        if (usePositionIcon)
        {
            sprIcon.MoveTo(aIsActive ? activeIconPosition : Vector3.Zero, animationTime, from: aIsActive ? Vector3.Zero : null)
                .Eased(animationCurve);
        }
    }

    /// <summary>
    /// Locking and unlocking both put out the highlight and turn the title on. The next ActivateTab
    /// sets the two according to the tab's state, so a tab that should be lit needs that call
    /// afterwards.
    /// </summary>
    public void SetLock(bool aIsLock)
    {
        _isLocked = aIsLock;
        sprIcon.Active = !aIsLock;
        sprInactive.Active = aIsLock;
        lblTitle.Active = true;
        sprActiveBackground.Alpha = 0f;
    }

    public void ShowExclamation(bool aVisible) => widgetExclamation.Active = aVisible;

    public void SetIcon(string aSpriteName) => sprIcon.SpriteName = aSpriteName;

    public void SetInactiveIcon(string aSpriteName) => sprInactive.SpriteName = aSpriteName;

    public void SetTitle(string aTitle) => lblTitle.Text = aTitle;

    /// <summary>On the tutorial's level, makes the tab one of the steps of the chain.</summary>
    public void InitializeTutorial()
    {
        // Shop and ComingSoon have no step, so StepOf gives null for them and they stop here on
        // any level.
        if (SaveBoxLoader.Load().displayLevelIndex != TutorialLevel || StepOf(kind) is not { } step)
        {
            return;
        }

        var manager = TutorialManager.Required;
        (tutTarget.Owner.Name, tutTarget.tutorialStepIndex) = step;
        tutTarget.AssignButton(button);
        manager.AddStep(tutTarget);
        // Only the Character tab, which holds step 0, also tries to start the chain, and only
        // while the manager stands at that step and it is unfinished. The other tabs just add
        // their step.
        if (kind == TabBarKind.Character && manager.tutStep == 0 && !tutTarget.IsFinished)
        {
            manager.TryInitializeStep();
        }
    }

    protected override void OnStart() => button.EventClick += OnTabClickHandler;

    /// <summary>
    /// The digit that opens each key equals its index. Tabs supply steps 0, 2 and 4; 1 and 3 do not
    /// come from here.
    /// </summary>
    private static (string Key, int Index)? StepOf(TabBarKind aKind) => aKind switch
    {
        TabBarKind.Character => ("0CharactersTut", 0),
        TabBarKind.Upgrade => ("2UpgradeTut", 2),
        TabBarKind.Play => ("4PlayTut", 4),
        _ => null,
    };

    private void OnTabClickHandler()
    {
        if (!_isLocked)
        {
            EventClicked?.Invoke(kind);
        }
    }
}
