namespace Halvorn.Content;

/// <summary>Every particle effect of the game, by its name in <see cref="Vfx"/>.</summary>
public static class Effects
{
    public static readonly IReadOnlyList<Effect> All = [.. BurstEffects.All, .. StreamEffects.All, .. InterfaceEffects.All];

    private static readonly Dictionary<string, Effect> ByName = All.ToDictionary(effect => effect.Name);

    /// <summary>Builds an effect on a new child of the object.</summary>
    public static ParticleEmitter AddEffect(
        this SceneObject parent, string name, Vector3 position = default, bool playsOnEnable = true) =>
        ByName[name].Build(parent.Child(name, position), playsOnEnable);

    /// <summary>A builder that makes its object the effect, playing as soon as it is active.</summary>
    public static Action<SceneObject> Builder(string name) => owner => ByName[name].Build(owner);

    /// <summary>A template for code that instantiates an effect and destroys it later.</summary>
    public static Template Template(string name) => new(name, Builder(name));
}
