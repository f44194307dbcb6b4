/*
 * Checks the feedback that a player hears, feels and sees: mixer levels, haptics, pooled effects
 * and camera shake. Sound and haptics are set up through the save and remote values, while effects
 * and the camera are run in the Arena level for a measured time. Motor stands in for the vibration
 * hardware and records what it is asked to play.
 */
using Halvorn.Content;

namespace Halvorn.Tests;

public sealed class FeedbackTests
{
    /// <summary>
    /// Remote says music on and effects off, the save says the reverse. With userConfig 0 remote
    /// wins, giving 0 and -80; with 1 the save wins, giving -80 and 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, -80f)]
    [InlineData(1, -80f, 0f)]
    public void TheRemoteSoundSwitchesHoldUntilThePlayerHasUsedOne(int userConfig, float music, float effects)
    {
        using var game = TestGame.Launch(
            save: new() { ["userConfig"] = userConfig, ["enableMusic"] = 0, ["enableSounds"] = 1 },
            files: ServiceFiles.Remote((ConfigId.SoundMusic, 1), (ConfigId.SoundFx, 0)));
        game.RunUntil(() => StageController.Instance is not null).Step(2);

        Assert.Equal((music, effects), (Mixer.Main.GetLevel(Mixer.MusicVolume), Mixer.Main.GetLevel(Mixer.EffectsVolume)));
        // The remote choice is also written to the save: enableMusic turns from 0 to 1 in the
        // first case and stays 0 in the second.
        Assert.Equal(1 - userConfig, Preferences.GetInt("enableMusic"));
    }

    [Fact]
    public void APooledEffectGoesBackWhenItsTimeIsUp()
    {
        using var game = Arena.Load();
        Arena.Stage.Owner.AddVfxPreset(Vfx.Shatter).MakeVfx(Vector3.One, Quaternion.Identity);
        // The position tells this effect apart from others in the scene.
        var effect = Assert.Single(Scenes.FindAll<InstantVfx>(), each => each.Transform.Position == Vector3.One);

        // The two waits stop 0.1 seconds before and 0.1 seconds after the end of the duration.
        game.Run(effect.duration - 0.1f);
        Assert.True(effect.IsRunning);
        game.Run(0.2f);
        Assert.False(effect.IsRunning);
    }

    [Fact]
    public void HapticsFollowTheSetting()
    {
        var motor = new Motor();
        using var game = TestGame.Launch(save: new() { ["enableVibro"] = 1 });
        Haptics.Device = motor;
        game.Step(2);

        VibroManager.Required.Haptic(HapticKind.Success);
        SaveBoxLoader.Load().enableVibro = false;
        // The manager is told of the changed setting before the second haptic, which must then not
        // reach the motor.
        VibroManager.Required.UpdateMuteVibro();
        VibroManager.Required.Haptic(HapticKind.Failure);

        Assert.Equal([HapticPreset.Success], motor.Played);
    }

    [Fact]
    public void TheLiveCameraTremblesAndSettlesAndStaysLiveOnAnUnknownName()
    {
        using var game = Arena.Load().Begin();
        var (cameras, noise) = (CameraManager.Required, CameraManager.Required.liveCam!.Require<CameraNoise>());
        cameras.EnableNoise(1f);
        game.Run(0.5f);
        Assert.InRange(noise.Amplitude, 0.9f, 1f);
        // This makes 1.1 seconds in all, just past the shake of one second, and the amplitude must
        // be exactly zero again.
        game.Run(0.6f);
        Assert.Equal(0f, noise.Amplitude);

        cameras.SetLive("nowhere");
        // An unknown name leaves playCam live and switches on none of the cameras in the list.
        Assert.Equal(("playCam", false), (cameras.liveCam?.Name, cameras.cameras.Exists(camera => camera.Owner.Active)));
    }

    private sealed class Motor : IHapticDevice
    {
        public List<HapticPreset> Played { get; } = [];

        public void Play(HapticPreset preset) => Played.Add(preset);

        public void PlayTransient(float intensity, float sharpness)
        {
        }
    }
}
