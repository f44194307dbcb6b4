namespace Halvorn.Content;

/// <summary>The ways in which a level is seen. All look along +z, so that up on the stick is always up on the screen.</summary>
public static class LevelCameras
{
    public static void AddTo(SceneObject scene)
    {
        var rig = scene.Child("Level Cameras");
        var bossCam = Add("spawnCam2", distance: 19f, pitch: 40f, blend: 0.6f, ahead: 1.2f);
        bossCam.Owner.Add<BossFraming>();
        rig.Add(new CameraRig
        {
            rigCams =
            [
                Add("playCam", distance: 23.5f, pitch: 52f, blend: 0.9f, ahead: 1.5f),
                Add("startCam", distance: 19f, pitch: 48f, blend: 0f),
                Add("startCamNew", distance: 25f, pitch: 46f, blend: 0f, ahead: 0.5f),
                Add("newLobbyCam", distance: 30f, pitch: 58f, blend: 0.6f),
                Add("spawnCam1", distance: 25f, pitch: 42f, blend: 0.5f, ahead: 2f),
                bossCam,
                Add("victoryCam", distance: 13f, pitch: 36f, blend: 0.9f, ahead: 0.8f),
                Add("crewExpositionCam", distance: 14f, pitch: 38f, blend: 0.7f, ahead: 1f),
            ],
            targetGroup = rig.Child("Target Group").Add<TargetGroup>(),
        });

        // Looking ahead puts the target lower on the screen, clear of the HUD, its banners and the health bar.
        VirtualCamera Add(string name, float distance, float pitch, float blend, float ahead = 0f)
        {
            var owner = rig.Child(name);
            var focus = new Vector3(0f, 0.8f, ahead);
            owner.Active = false;
            owner.Add<CameraNoise>();
            return owner.Add(new VirtualCamera
            {
                FollowOffset = focus - Rotations.Euler(pitch, 0f, 0f).Rotate(Vector3.Forward) * distance,
                LookOffset = focus,
                FieldOfView = 48f,
                Lag = 0.12f,
                BlendSeconds = blend,
            });
        }
    }
}
