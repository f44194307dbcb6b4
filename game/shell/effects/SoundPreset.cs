namespace Halvorn;

/// <summary>Names a pooled sound for its object to play. It works whether or not the object has ever been active.</summary>
public sealed class SoundPreset : Component
{
    public Template preset;
    public bool playOnStart;

    private SoundService? _service;

    public void Initialize() => _service ??= GameManager.Instance?.Service.Get<SoundService>();

    public void MakeSound() => MakeSound(Transform.Position);

    public void MakeSound(Vector3 aPosition)
    {
        Initialize();
        if (_service is null)
        {
            Log.Warning("Sound service not found!", this);
        }

        _service?.PlaySfx(preset.Name, aPosition);
    }

    protected override void OnStart()
    {
        if (playOnStart)
        {
            MakeSound();
        }
    }
}
