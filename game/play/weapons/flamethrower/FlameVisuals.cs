/*
 * Plays or stops the whole set of flame emitters together, and only when the wanted state differs
 * from the last one, so a caller may repeat itself.
 */
namespace Halvorn;

/// <summary>Switches the jet of flame.</summary>
public sealed class FlameVisuals : WeaponVisuals
{
    public ParticleEmitter[] beamParticles;

    private bool _lastState;

    public void ShootToggle(bool aToggle)
    {
        if (aToggle != _lastState)
        {
            _lastState = aToggle;
            Array.ForEach(beamParticles, aToggle ? static aBeam => aBeam.Play() : static aBeam => aBeam.Stop());
        }
    }

    protected override void OnCreate() => Array.ForEach(beamParticles, static aBeam => aBeam.Stop());
}
