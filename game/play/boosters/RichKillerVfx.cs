namespace Halvorn;

/// <summary>An effect that plays only while the player has a certain booster.</summary>
public sealed class RichKillerVfx : Component
{
    public VfxPreset preset;
    public BoosterData targetBooster;
    public Vector3 vfxOffset = new(0f, 0.5f, 0f);

    public void PlayVfx()
    {
        if (Service.Of<BoosterService>().HasAttachedBooster(targetBooster))
        {
            preset.MakeVfx(Transform.Position + vfxOffset, Quaternion.Identity);
        }
    }
}
