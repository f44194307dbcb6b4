namespace Halvorn.Content;

/// <summary>Every sound of the game, by its name in <see cref="Sfx"/>.</summary>
public static class Sounds
{
    /// <summary>All but the music.</summary>
    public static readonly IReadOnlyList<Sound> All =
        [.. HuntSounds.All, .. PropSounds.All, .. LootSounds.All, .. WeaponSounds.All, .. InterfaceSounds.All];

    private static readonly Dictionary<string, Sound> ByName = All.Concat(Music.All).ToDictionary(sound => sound.Name);

    public static void Register(Catalog catalog)
    {
        foreach (var clip in ByName.Values.SelectMany(sound => sound.Clips))
        {
            catalog.Add(clip.Name, () => clip);
        }
    }

    /// <summary>The first take of a sound.</summary>
    public static SoundClip Clip(string name) => ByName[name].Clips[0];

    /// <summary>All takes of a sound, in an array of the caller's own.</summary>
    public static SoundClip[] Clips(string name) => [.. ByName[name].Clips];

    /// <summary>Gives an object a source that holds the sound. Music loops on its own bus, and starts by itself.</summary>
    public static SoundSource AddSound(this SceneObject owner, string name)
    {
        var isMusic = Music.All.Contains(ByName[name]);
        return owner.Add(new SoundSource
        {
            Clip = Clip(name),
            Bus = isMusic ? SoundBus.Music : SoundBus.Effects,
            Loops = isMusic,
            PlaysOnEnable = isMusic,
            Fade = isMusic ? Mix.MusicFade : 0f,
        });
    }
}
