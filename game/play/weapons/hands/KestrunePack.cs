/*
 * Sends a hand after a random target at each attack, unless that target is already listed in
 * currentTargets. Grab leaves the launch to the visuals, which answer through two callbacks: one
 * plays a sound and lists the target, the other takes it off the list.
 */
using Vexmoor;

namespace Halvorn;

/// <summary>The grab hands: every attack sends a free hand after one target.</summary>
public sealed class KestrunePack : WeaponBase
{
    public readonly List<Transform> currentTargets = [];

    public KestrunePackVisuals visualController;

    /// <summary>The layers that the hands may take from.</summary>
    public LayerMask detectorMask;
    public SoundClip[] clips;
    public SoundSource source;

    public override void InitializeEquippedWeapon(
        ScriptableWeapon aWeaponData, PlayerController aPlayerController, EyeDetector aDetector)
    {
        base.InitializeEquippedWeapon(aWeaponData, aPlayerController, aDetector);
        aDetector.targetMask = detectorMask;
    }

    public override void WeaponAttack()
    {
        var targets = GetTargets();
        if (targets.Count > 0)
        {
            Grab(Rng.Pick(targets));
        }
    }

    public bool CheckTargetsList(List<Transform> aTargets, Transform aTarget) => aTargets.Contains(aTarget);

    /// <summary>
    /// Does nothing for a target that is not listed, as when an empty hiding spot is reported
    /// without a launch.
    /// </summary>
    public void RemoveTarget(Transform aTarget) => currentTargets.Remove(aTarget);

    public void PlaySFX()
    {
        if (!source.IsPlaying && IsPlayState)
        {
            source.Clip = Rng.Pick(clips);
            source.Play();
        }
    }

    private void Grab(Transform aTarget)
    {
        // Destroyed targets are cleared out first, so the list does not gather dead entries.
        currentTargets.RemoveAll(static aListed => aListed.IsDestroyed);
        if (CheckTargetsList(currentTargets, aTarget))
        {
            return;
        }

        visualController.ShootHands(aTarget, OnLaunched, () => RemoveTarget(aTarget));

        void OnLaunched()
        {
            PlaySFX();
            currentTargets.Add(aTarget);
        }
    }
}
