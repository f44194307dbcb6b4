/*
 * Shows one stat's level and value and carries the button that sells the next level, with the
 * offer itself handled by the base class. SetLevels must come first, as it stores the maximum that
 * SetLevel divides by. After that, SetLevel plays the rise from the old level to the new one.
 */
namespace Halvorn;

/// <summary>One stat's row: its level bar, its value, and the button that raises it.</summary>
public sealed class UpgradeAbilityItem : PriceTag
{
    public SceneObject maxGroup;
    public Sprite sprFill;
    public Label lblProgressValue;
    public Label lblAbilityValue;
    public Label lblTitle;
    public UIButtonTrigger bntUpgrade;
    public Label lblButtonCaption;
    public ParticleEmitter raiseFx;
    public SoundPreset raiseSound;
    public float fillTime = 0.25f;
    public float valueScaleTime = 0.125f;
    public Curve fillCurve;
    public Curve valueScaleCurve;
    public TutorialTarget? tutTarget;

    private Tween? _fill;
    /// <summary>
    /// Starts at -1 so that a first value of 0 still counts as a change and gets written.
    /// </summary>
    private int _value = -1;

    public int Level { get; private set; }
    public int MaxLevel { get; private set; }

    protected override UIButtonTrigger Button => bntUpgrade;
    protected override Label PriceLabel => lblButtonCaption;

    public void SetLevels(int aCurrent, int aMax)
    {
        // Stops a running fill, which would otherwise overwrite the share set on the next line.
        _fill?.Kill();
        (Level, MaxLevel, sprFill.Fill) = (aCurrent, aMax, aCurrent / (float)aMax);
        lblProgressValue.Text = $"{aCurrent}/{aMax}";
    }

    /// <summary>Fills the bar up to a new level.</summary>
    public void SetLevel(int aCurrent)
    {
        // A refresh goes over the rows that did not change too; this keeps them from playing the
        // effect and the sound.
        if (aCurrent == Level)
        {
            return;
        }

        // Must be read before SetLevels overwrites Level.
        var from = Level / (float)MaxLevel;
        SetLevels(aCurrent, MaxLevel);
        // SetLevels has already put the bar at its new share, which serves here as the target.
        // From level 3 to 4 of 30, the bar runs from 0.1 to about 0.133.
        Tween.Value(this, from, sprFill.Fill, fillTime, aFill => sprFill.Fill = aFill).Eased(fillCurve).Replacing(ref _fill);
        raiseFx.Play();
        raiseSound.MakeSound();
    }

    public void SetValue(int aValue, bool aIsAnimate)
    {
        if (aValue == _value)
        {
            return;
        }

        (_value, lblAbilityValue.Text) = (aValue, $"+{aValue}");
        if (aIsAnimate)
        {
            lblAbilityValue.ScaleTo(1.2f, valueScaleTime, from: 1f).Eased(valueScaleCurve);
        }
    }

    public void ShowButton(bool aVisible) => bntUpgrade.Active = aVisible;

    public void ShowMax(bool aVisible) => maxGroup.Active = aVisible;

    public void SetTitle(string aTitle) => lblTitle.Text = aTitle;

    /// <summary>
    /// Writes to the label that also shows the price, so the next ShowOffer replaces this text.
    /// </summary>
    public void SetUpgradeButtonCaption(string aCaption) => lblButtonCaption.Text = aCaption;

    protected override void OnCreate()
    {
        // The base class connects the button's click to EventAbilityUpgrade; without this call the
        // row would sell nothing.
        base.OnCreate();
        if (tutTarget is not null)
        {
            tutTarget.AssignButton(bntUpgrade);
            TutorialManager.Required.AddStep(tutTarget);
        }

        ShowMax(false);
    }
}
