namespace Halvorn.Content;

/// <summary>The ways in which a level is seen. All look along +z, so that up on the stick is always up on the screen.</summary>
public static class LevelCameras
{
    public static void AddTo(SceneObject scene)
    {
        var rig = scene.Child("Level Cameras");
        rig.Add(new CameraRig
        {
            rigCams =
            [
                Add("playCam", distance: 25f, pitch: 53f, blend: 0.9f),
                Add("startCam", distance: 19f, pitch: 48f, blend: 0f),
                Add("startCamNew", distance: 21f, pitch: 44f, blend: 0f),
                Add("newLobbyCam", distance: 30f, pitch: 58f, blend: 0.6f),
                Add("spawnCam1", distance: 16f, pitch: 42f, blend: 0.5f),
                Add("spawnCam2", distance: 13f, pitch: 36f, blend: 1.2f),
                Add("victoryCam", distance: 14f, pitch: 38f, blend: 0.9f),
                Add("crewExpositionCam", distance: 14f, pitch: 40f, blend: 0.7f),
            ],
            targetGroup = rig.Child("Target Group").Add<TargetGroup>(),
        });

        VirtualCamera Add(string name, float distance, float pitch, float blend)
        {
            var owner = rig.Child(name);
            var focus = Vector3.Up * 0.8f;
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
