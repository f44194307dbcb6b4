namespace Halvorn.Content;

/// <summary>A named sound: one or more takes of it, and the range in which its pitch varies from use to use.</summary>
public sealed record Sound(string Name, IReadOnlyList<SoundClip> Clips, Vector2 PitchRange)
{
    /// <summary>A sound that is played once for each event.</summary>
    /// <param name="vary">The share by which the pitch may stray either way.</param>
    internal static Sound Shot(string name, float length, float peak, float vary, Action<Synth> recipe) =>
        new(name, [new SoundClip(name, length, peak, recipe)], Around(vary));

    /// <summary>A sound with several takes; the recipe is told which, from 0.</summary>
    internal static Sound Takes(string name, int count, float length, float peak, Action<Synth, int> recipe) => new(
        name,
        [.. Enumerable.Range(0, count).Select(take =>
            new SoundClip(take == 0 ? name : $"{name}_{take + 1}", length, peak, synth => recipe(synth, take)))],
        Around(0.08f));

    /// <summary>A sound that a weapon fires again each time its length has passed.</summary>
    internal static Sound Drone(string name, float length, float peak, Action<Synth> recipe) =>
        new(name, [new SoundClip(name, length, peak, recipe) { Overlap = 0.08f }], Vector2.One);

    private static Vector2 Around(float vary) => new(1f - vary, 1f + vary);
}
