namespace Halvorn.Content;

/// <summary>Who is in a level besides the player: the crew's places and rounds, and the police who come later.</summary>
public static class Garrison
{
    /// <param name="posts">Where the crew stand when the level opens with the alarm.</param>
    /// <param name="rounds">Rings of patrol points. Without the alarm the crew begin spread over them.</param>
    public static void AddCrew(
        SceneObject stage, CrewLook[] looks, IReadOnlyList<Vector3> posts, IReadOnlyList<IReadOnlyList<Vector3>> rounds)
    {
        stage.Add(new PopulateStaffController { enemySet = new() { enemyPool = [.. looks.Select(EnemyTemplates.Of)] } });

        // The opening shot looks at this object.
        var gathering = stage.Child("StaffPoints", Middle(posts));
        gathering.Add<StaffPoints>();
        var paths = rounds.Select(round => AddPath(stage, round)).ToList();
        for (var i = 0; i < posts.Count; i++)
        {
            var post = gathering.Child("Post", posts[i] - gathering.Transform.LocalPosition).Transform;
            post.Face(gathering.Transform.Position - Vector3.Forward * 1.5f);

            var round = rounds[i % rounds.Count];
            var start = round[i / rounds.Count * 2 % round.Count];
            stage.Child("StaffSpawnPoint", start).Add(new StaffSpawnPoint { path = paths[i % paths.Count] });
        }
    }

    /// <param name="points">Where officers appear. They should lie close together, to fit into one shot.</param>
    public static EnemySpawner AddPolice(SceneObject stage, IReadOnlyList<Vector3> points, IReadOnlyList<int> waveTriggers)
    {
        var owner = stage.Child("EnemySpawner", Middle(points));
        owner.Transform.LocalRotation = Rotations.Yaw(180f);
        Template[] bosses = [.. new[] { PoliceLook.Chief, PoliceLook.Bruiser, PoliceLook.Warden }.Select(EnemyTemplates.Of)];
        return owner.Add(new EnemySpawner
        {
            spawnPoints = [.. points.Select(point => stage.Child("PolicePoint", point).Transform)],
            wavesData =
            [
                Wave(waveTriggers[0], 5, PoliceLook.MeleeGuard, PoliceLook.MeleeGuard, PoliceLook.RangedGuard, PoliceLook.PistolBot),
                Wave(waveTriggers[1], 3, PoliceLook.MeleeGuard, PoliceLook.RangedGuard, PoliceLook.PistolBot, PoliceLook.ShotgunBot),
            ],
        });

        // Above level 9 every wave is made up as the second one is, of fewer but tougher officers.
        ScriptableWave Wave(int trigger, int count, params PoliceLook[] officers) => new()
        {
            waveTriggerIndex = trigger,
            waveSpawnCount = count,
            waveEnemyPool = [.. officers.Select(EnemyTemplates.Of)],
            waveBossPool = bosses,
        };
    }

    private static Vector3 Middle(IReadOnlyList<Vector3> points) => points.Aggregate(Vector3.Add) / points.Count;

    private static PatrolPath AddPath(SceneObject stage, IReadOnlyList<Vector3> round)
    {
        var owner = stage.Child("PatrolPath");
        return owner.Add(new PatrolPath { patrolPoints = [.. round.Select(point => owner.Child("Point", point).Transform)] });
    }
}
