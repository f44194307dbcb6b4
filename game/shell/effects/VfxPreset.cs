namespace Halvorn;

/// <summary>Names a pooled effect for its object to play.</summary>
public sealed class VfxPreset : Component
{
    public Template preset;

    private VfxService? _service;

    public void Initialize() => _service ??= GameManager.Instance?.Service.Get<VfxService>();

    public void MakeVfx(Vector3 aPosition, Quaternion aRotation)
    {
        Initialize();
        _service?.PlayVfx(preset.Name, aPosition, aRotation);
    }
}
