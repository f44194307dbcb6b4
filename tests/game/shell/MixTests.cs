using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class MixTests
{
    private const float Window = 0.05f;
    private const float Audible = -50f;

    // The first is the level that the mix bench records; the second is the loudest that the bot meets.
    [Theory]
    [InlineData(4, WeaponType.Chainsaw)]
    [InlineData(10, WeaponType.Minigun)]
    public void ALevelIsMixedLoudWithoutClippingAndItsMusicIsHeard(int level, WeaponType weapon)
    {
        var mix = Listener.RecordLevel(level, weapon, hasEffects: true);
        var music = Listener.RecordLevel(level, weapon, hasEffects: false);
        var (rms, peak, musicRms) = (Loudness.Rms([.. mix]), Loudness.Peak([.. mix]), Loudness.Rms([.. music]));

        Assert.True(mix.Count > 15 * SoundClip.SampleRate, $"The level lasted only {mix.Count / SoundClip.SampleRate} s.");
        Assert.InRange(rms, -20f, -16f);
        Assert.InRange(peak, -12f, -0.5f);
        Assert.InRange(musicRms, rms - 8f, rms);

        // Walked without a blow, the level sounds as its music alone does, and that too is loud enough.
        Assert.True(musicRms >= -20f, $"The music alone is at {musicRms} dB.");
    }

    [Theory]
    [InlineData(Sfx.LobbyMusic)]
    [InlineData(Sfx.LevelMusic)]
    public void EachTuneIsLoudEnoughAloneAndLeavesTheLimiterAlone(string name)
    {
        // Heard whole, as in a lobby where nothing is pressed, and with its peak under the player's ceiling of 0.9.
        var tune = Sounds.Clip(name).Render();
        Assert.InRange(Loudness.Rms(tune) + Mix.MusicBus, -20f, -16f);
        Assert.InRange(Loudness.Peak(tune) + Mix.MusicBus, -12f, -1f);
    }

    [Fact]
    public void TheLobbyTuneGivesWayToTheLevelTuneInHalfASecond()
    {
        using var game = LobbyVisit.Before(3);
        var ear = Listener.To(game);
        var (lobby, level) = (ear.Stem(clip => clip.Name == Sfx.LobbyMusic), ear.Stem(clip => clip.Name == Sfx.LevelMusic));
        game.Run(1f).Tap("StartLobbyView/Play").AwaitLevel().Run(1f);

        // The level's tune comes in while the lobby's still sounds, and the lobby's is gone half a second later.
        var (old, next) = (Loudness.Envelope(lobby, Window), Loudness.Envelope(level, Window));
        var start = Array.FindIndex(next, each => each > Audible);
        var (heard, gone) = (Array.FindLastIndex(old, each => each > Audible), Array.FindLastIndex(old, each => each > -100f) + 1);
        Assert.InRange((heard + 1 - start) * Window, 0.3f, 0.55f);
        Assert.InRange((gone - start) * Window, 0.3f, 0.6f);
    }
}
