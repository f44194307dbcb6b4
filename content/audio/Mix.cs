namespace Halvorn.Content;

/// <summary>How the mix is balanced: the gain of each bus, and how the tunes pass from scene to scene.</summary>
public static class Mix
{
    /// <summary>The music's clips are rendered with headroom; this brings them up to where they are heard.</summary>
    public const float MusicBus = 8.5f;

    public const float EffectsBus = 0f;

    /// <summary>The seconds over which one scene's tune gives way to the next one's.</summary>
    public const float MusicFade = 0.5f;

    /// <summary>The seconds over which a weapon's running noise dies away.</summary>
    public const float WeaponFade = 0.15f;

    public static Mixer Balance(Mixer mixer)
    {
        mixer.SetBusGain(SoundBus.Music, MusicBus);
        mixer.SetBusGain(SoundBus.Effects, EffectsBus);
        return mixer;
    }
}
