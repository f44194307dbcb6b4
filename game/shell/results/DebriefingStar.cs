/*
 * Plays one star of the level-complete screen and adds its coins to the player's money. Init hides
 * the star, its effect and its label, and has to run before Show. Show waits, then starts two
 * tweens whose ends call Shine and Pay.
 */
namespace Halvorn;

/// <summary>A star that pops in and pays its coins, whether or not anyone sees it.</summary>
public sealed class DebriefingStar : Component
{
    private const float LabelRise = 40f;

    public Sprite activeStart;
    public float startScale = 1f;
    public float startAlpha;
    public float showDuration = 0.5f;
    public Ease showEase = Ease.OutBack;
    public ParticleEmitter effect;
    public FlyingLabel flyingLabel;
    public SoundPreset sound;
    public int moneyCount = 20;

    public void Init() => (activeStart.Alpha, effect.Owner.Active, flyingLabel.Active) = (0f, false, false);

    public void Show(float aDelay) => Wait.RealSeconds(aDelay).Then(() =>
    {
        // The fade takes half as long as the scaling, so at 0.5 seconds Shine comes after 0.25 and
        // Pay after 0.5. The coins depend on the scaling tween reaching its end.
        activeStart.ScaleTo(1f, showDuration, from: startScale).Eased(showEase).OnComplete(Pay);
        activeStart.FadeTo(1f, showDuration / 2f, from: startAlpha).Eased(Ease.InSine).OnComplete(Shine);
    });

    public void CollectReward() => MoneySystem.ChangeCoins(moneyCount);

    private void Shine()
    {
        effect.Owner.Active = true;
        if (IsRunning)
        {
            effect.Play();
            sound.MakeSound();
        }
    }

    private void Pay()
    {
        CollectReward();
        (flyingLabel.Value, flyingLabel.Active) = (moneyCount, true);
        flyingLabel.Show();

        // Always from its own place, or it would climb higher with every level.
        var label = flyingLabel.Widget;
        label.MoveTo(label.Home + Vector3.Up * LabelRise, 1f, from: label.Home).Eased(Ease.InSine)
            .OnComplete(() => flyingLabel.Hide());
    }
}
