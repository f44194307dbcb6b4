/*
 * Covers the object pools and the two ways to fill them: KilnPoolLoaderSystem, which the engine
 * runs, and the KilnPoolLoader component. Item makes the pool description that the tests share,
 * starting with one object and growing to at most two, and several expected results rest on those
 * sizes.
 */
namespace Halvorn.Tests;

public sealed class PoolTests
{
    [Fact]
    public void APoolIsACappedStackThatOutlivesLevelsAndIgnoresASecondReturn()
    {
        using var game = TestBootstrapper.Launch();
        Scenes.Load(new SceneTemplate("Level", _ => { }));
        KilnPool.Add(Item("Shell"));
        var (a, b) = (KilnPool.Get<KilnPoolable>("Shell")!, KilnPool.Get<KilnPoolable>("Shell")!);
        a.ReturnToPool();
        b.ReturnToPool().ReturnToPool();
        Scenes.Unload("Level");
        // The last one returned comes out first, then a, then nothing, as the pool is full at two.
        // Had the second return of b counted, b would come out twice.
        Assert.Equal([b.Owner, a.Owner, null], Enumerable.Range(0, 3).Select(_ => KilnPool.Get("Shell")));
        Assert.True(b.IsRunning);
        Assert.Null(KilnPool.Get("Nothing"));
        // Only the unknown name warns; the empty-handed Get from the full pool above does not.
        Assert.Contains("Can't find the `Nothing` in the pool!", Assert.Single(game.Warnings));
    }

    [Fact]
    public void TheLoaderWorksInBatchesAndCompletesWhateverIsMissing()
    {
        using var game = TestBootstrapper.Launch(catalog =>
        {
            catalog.Add("Empty", () => new KilnPoolPreset());
            var items = Enumerable.Range(0, 24).Select(i => Item($"P{i}"));
            catalog.Add("Full", () => new KilnPoolPreset { items = [new(), .. items] });
        }).ExpectError("Can't load `Absent`").ExpectError("without a prefab").ExpectError("Nothig for loading!");
        var (progress, completions) = (new List<float>(), 0);
        var loader = new KilnPoolLoaderSystem { countPerStep = 10 }.AddPresets("Absent", "Empty", "Full");
        loader.EventProcess += (_, share) => progress.Add(share);
        loader.OnComplete(() => completions++).StartLoading();
        new KilnPoolLoaderSystem().OnComplete(() => completions++).StartLoading();
        game.Step(5);
        // The item without a prefab counts towards the total: 10 of 25 is 0.4, then 20 of 25, then
        // the rest. Only 24 pools come of it.
        Assert.Equal([0.4f, 0.8f, 1f], progress);
        Assert.Equal((2, 24), (completions, KilnPool.GetPoolNames().Length));
        // A loader that is done has taken itself out of the engine.
        Assert.Null(KilnEngine.Get<KilnPoolLoaderSystem>());
    }

    [Fact]
    public void TheLoaderComponentStartsByItselfAndOnlyOnce()
    {
        using var game = TestGame.Bare();
        var heard = new List<string>();
        KilnPoolPreset preset = new() { items = [Item("a"), Item("b")] };
        var loader = SceneObject.Create("Loader")
            .Add(new KilnPoolLoader { pools = [preset], countPerStep = 1, loadOnStart = true });
        // The handlers are attached after the component is added, which works because loading
        // waits for the first step.
        loader.OnStart(() => heard.Add("start")).OnComplete(() => heard.Add("done"));
        loader.EventProcess += (_, share) => heard.Add($"{share * 2f} of 2");
        game.Step();
        // Loading has already begun by itself, so this call must add no second start to the list.
        loader.StartLoading();
        game.Step(5);
        Assert.Equal(["start", "1 of 2", "2 of 2", "done"], heard);
        Assert.Equal(["a", "b"], KilnPool.GetPoolNames<KilnPoolable>());
    }

    private static KilnPoolPreset.Item Item(string name) => new()
    {
        prefab = new Template(name, root => root.Add<KilnPoolable>()),
        initialSize = 1,
        isGrow = true,
        isLimitCapacity = true,
        maxCapacity = 2,
    };
}
