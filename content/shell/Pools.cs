namespace Halvorn.Content;

/// <summary>The pooled templates, and the three presets that fill their pools at start-up.</summary>
public static class Pools
{
    private const string SoundFolder = "Sfx/";
    private const string EffectFolder = "Vfx/";
    private const string PrefabFolder = "Prefabs/";

    // A pool of sounds that cannot grow past this is also the limit on how many of one sound play at once.
    private const int MostVoices = 5;
    private const int MostEffects = 24;

    public static void Register(Catalog catalog)
    {
        foreach (var sound in Sounds.All)
        {
            catalog.AddPooled(SoundFolder, sound.Name, 1, MostVoices, root => BuildSound(root, sound));
        }

        foreach (var effect in Effects.All.Where(effect => float.IsFinite(effect.Duration) && !effect.Name.StartsWith("Ui")))
        {
            catalog.AddPooled(EffectFolder, effect.Name, 1, MostEffects, root => BuildEffect(root, effect));
        }

        catalog.AddPreset("Data/Sfx_list", SoundFolder);
        catalog.AddPreset("Data/Vfx_list", EffectFolder);
        catalog.AddPreset("Data/Prefabs_list", PrefabFolder);
    }

    /// <summary>Files a template that gets a pool of its name. The pool grows as far as it is asked to.</summary>
    public static void AddPooled(this Catalog catalog, string name, int initialSize, Action<SceneObject> build) =>
        catalog.AddPooled(PrefabFolder, name, initialSize, null, build);

    /// <summary>A template that was filed with <c>AddPooled</c>.</summary>
    public static Template Prefab(string name) => Assets.Get<Template>(PrefabFolder + name);

    /// <summary>Lets an object play one of <see cref="Sfx"/> from its pool.</summary>
    public static SoundPreset AddSoundPreset(this SceneObject owner, string name, bool playOnStart = false) =>
        owner.Add(new SoundPreset { preset = Assets.Get<Template>(SoundFolder + name), playOnStart = playOnStart });

    /// <summary>Lets an object play one of the bursts of <see cref="Vfx"/> from its pool.</summary>
    public static VfxPreset AddVfxPreset(this SceneObject owner, string name) =>
        owner.Add(new VfxPreset { preset = Assets.Get<Template>(EffectFolder + name) });

    /// <summary>Plays a tune for as long as the object lives, muted while the player has the music off.</summary>
    public static void AddMusic(this SceneObject parent, string name)
    {
        var music = parent.Child("Music");
        music.AddSound(name);
        music.Add(new DebugMute { playerPrefString = "enableMusic" });
    }

    private static void AddPooled(
        this Catalog catalog, string folder, string name, int initialSize, int? limit, Action<SceneObject> build)
    {
        catalog.AddTemplate(folder + name, root =>
        {
            root.Add<KilnPoolable>();
            build(root);
        });
        catalog.Add(folder + name, () => new KilnPoolPreset.Item
        {
            prefab = Assets.Get<Template>(folder + name),
            initialSize = initialSize,
            isGrow = true,
            isLimitCapacity = limit is not null,
            maxCapacity = limit ?? 0,
        });
    }

    private static void AddPreset(this Catalog catalog, string path, string folder) => catalog.Add(path, () => new KilnPoolPreset
    {
        items =
        [
            .. catalog.PathsOf<KilnPoolPreset.Item>().Where(item => item.StartsWith(folder)).Select(Assets.Get<KilnPoolPreset.Item>),
        ],
    });

    private static void BuildSound(SceneObject root, Sound sound)
    {
        root.Add<SoundSource>();

        // At the lowest pitch a clip lasts longer than its length says, and cutting it short would click.
        root.Add(new InstantSound
        {
            clips = [.. sound.Clips],
            randomPitch = sound.PitchRange,
            customDuration = true,
            duration = sound.Clips.Max(clip => clip.Length) / sound.PitchRange.X,
        });
    }

    private static void BuildEffect(SceneObject root, Effect effect) => root.Add(new InstantVfx
    {
        vfxs = [effect.Build(root, playsOnEnable: false)],
        onlyPlay = true,
        duration = effect.Duration,
        soundPreset = effect.Sound is { } sound ? root.AddSoundPreset(sound) : null,
    });
}
