using System.Runtime.CompilerServices;
using Halvorn.Content;

namespace Halvorn.Tests;

// Every game in the process shares the maps' meshes, so another test's levels would keep this one's maps in use.
[CollectionDefinition(nameof(StillMeshesTests), DisableParallelization = true)]
[Collection(nameof(StillMeshesTests))]
public sealed class StillMeshesTests
{
    private const string First = "front-desk";

    [Fact]
    public void AMapThatIsNoLongerPlayedLetsItsMeshesGoAndIsBuiltTheSameWhenItComesBack()
    {
        using var game = TestGame.Launch(new() { ["displayLevelIndex"] = 5, ["gdprAccepted"] = 1 }, isDev: true).AwaitLobby();
        var bot = new PlayBot(game);
        var (look, meshes) = Play(game, bot, First);
        Play(game, bot, "long-aisles");
        Play(game, bot, "lunch-rush");

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(meshes, mesh => mesh.TryGetTarget(out _));
        Assert.Equal(look, Play(game, bot, First).Look);
    }

    // Kept apart, so that nothing here holds on to the level's meshes once it has gone.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (string Look, List<WeakReference<Mesh>> Meshes) Play(TestGame game, PlayBot bot, string map)
    {
        Assets.Get<LevelsPreset>(LevelScenes.ListPath).levels = [new(map, true)];
        bot.StartLevel();
        Assert.Equal(map, Scenes.Current.Name);
        List<Mesh> meshes = [.. Scenes.Find("Still")!.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh!)];
        var look = string.Join("; ", meshes.Select(mesh => $"{mesh.Vertices.Length} {mesh.Indices.Length} {mesh.Min} {mesh.Max}"));

        game.Type(Key.Space);
        bot.ReturnToLobby();
        return (look, [.. meshes.Select(mesh => new WeakReference<Mesh>(mesh))]);
    }
}
