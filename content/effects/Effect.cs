namespace Halvorn.Content;

/// <summary>A particle effect: its layers from back to front, and the sound that goes with it, if any.</summary>
public sealed record Effect(string Name, string? Sound, params ParticleStyle[] Layers)
{
    /// <summary>The seconds until one playing is over; infinite for an effect that runs until it is stopped.</summary>
    public float Duration => Layers.Max(layer =>
        layer.IsSteady ? float.PositiveInfinity : layer.Life.Max + (layer.Rate > 0f ? layer.Duration : 0f));

    /// <summary>
    /// Puts the first layer on the object and the others on children. The emitter returned controls them all.
    /// </summary>
    public ParticleEmitter Build(SceneObject owner, bool playsOnEnable = true)
    {
        var first = owner.Add(new ParticleEmitter(Layers[0]) { PlaysOnEnable = playsOnEnable });
        foreach (var layer in Layers.Skip(1))
        {
            owner.Child("Layer").Add(new ParticleEmitter(layer) { PlaysOnEnable = playsOnEnable });
        }

        return first;
    }
}
