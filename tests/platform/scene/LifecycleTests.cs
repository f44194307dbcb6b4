/*
 * Checks the order in which a scene's components get their hooks, and how scenes, delayed calls
 * and routines begin and end. Probes write "name.hook" into a list shared with the test, and Take
 * joins that list into one line and empties it, so an assertion sees only what happened since the
 * one before. Time moves only when a test steps or runs its game, which lets frames and seconds be
 * counted exactly.
 */
namespace Halvorn.Tests;

public sealed class LifecycleTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ASceneIsCreatedThenStartedThenUpdatedInHierarchyOrder()
    {
        using var game = TestGame.Bare(root =>
        {
            var first = root.Child("a");
            // The children are made in the order c, b, a, so the expected a, b, c can only come
            // from their places in the tree.
            root.Child("c").Add(new Probe(_calls));
            first.Child("b").Add(new Probe(_calls));
            first.Add(new Probe(_calls));
        });
        // Creation finishes for the whole scene before the first enable, so an OnEnable can rely
        // on its neighbours having been created. Start waits for the first frame.
        Assert.Equal("a.create b.create c.create a.enable b.enable c.enable", Take());

        game.Step();
        Assert.Equal("a.start b.start c.start a.update b.update c.update a.late b.late c.late", Take());
    }

    [Fact]
    public void AFrameRunsItsStagesInOrderAndCountsAStallAsATenthOfASecond()
    {
        using var game = TestGame.Bare(root => root.Child("ui").Add<UiRoot>().Owner.Add<UiCamera>());
        var probe = UiRoot.Current!.Owner.Child("x").Add(new Widget { TakesInput = true }).Owner.Add(new Probe(_calls));
        probe.Owner.Add(new ContactRecorder { Stepped = () => _calls.Add("step") });
        // The callbacks are registered in an order unlike the expected one, so the result shows
        // the frame's stages and not the order of registration.
        Wait.EndOfFrame.Then(() => _calls.Add("end"));
        // A tween of no length completes in the first frame that advances it.
        probe.Transform.TweenScale(1f, 0f).OnComplete(() => _calls.Add("tween"));
        Wait.NextFrame.Then(() => _calls.Add("routine"));
        Input.Post(new(InputKind.Press, App.ScreenSize / 2f));
        // Throws away the create and enable entries, so that only the frame itself is compared.
        Take();

        game.Engine.Frame(3f);

        // The frame of three seconds counts as 0.1, which makes room for five physics steps. They
        // run after start and before input, so a press meets a world that has already moved.
        Assert.Equal("x.start step step step step step x.press x.update routine tween x.late end", Take());
        Assert.Equal(0.1f, Clock.Time);
    }

    [Fact]
    public void HooksWaitForActivationAndForEnabling()
    {
        using var game = TestGame.Bare();
        var parent = SceneObject.Create("parent");
        parent.Active = false;
        // Built under an inactive parent and itself disabled, so two conditions hold its hooks
        // back and are lifted one at a time below.
        var probe = new Template("x", x => x.Add(new Probe(_calls) { Enabled = false }))
            .Instantiate(parent.Transform).Require<Probe>();
        game.Step();
        Assert.Equal("", Take());

        parent.Active = true;
        game.Step();
        // Activation alone brings creation; enable, start and update still wait for the
        // component's own switch.
        Assert.Equal("x.create", Take());

        probe.Enabled = true;
        game.Step();
        Assert.Equal("x.enable x.start x.update x.late", Take());

        probe.Owner.Destroy();
        // A second Destroy must change nothing: one disable and one destroy are expected. The
        // object counts as alive until the frame that removes it, and still gets that frame's
        // update.
        probe.Owner.Destroy();
        Assert.True(probe.IsAlive());
        game.Step(2);
        Assert.Equal("x.update x.late x.disable x.destroy", Take());
        Assert.False(probe.IsAlive() || probe.Transform.IsAlive());
        // Moving a destroyed object's transform must not throw, as late callers may still hold
        // one.
        probe.Transform.Position = Vector3.One;
    }

    [Fact]
    public void AThrowingHookIsLoggedAndTheFrameGoesOn()
    {
        using var game = TestGame.Bare(root =>
        {
            // This probe stands before the good one and writes to a list of its own, so the good
            // update is reached only if the frame survives the exception.
            root.Child("bad").Add(new Probe([]) { Updated = () => throw new InvalidOperationException("boom") });
            root.Child("good").Add(new Probe(_calls));
        });
        game.ExpectError("boom").Step();
        Assert.Contains("good.update", _calls);
    }

    [Fact]
    public void LooseObjectsDieWithTheContentSceneUnlessTheyAreMovedOut()
    {
        SceneObject? loose = null, saved = null;
        // Both objects are made without a parent while the level is being created, which makes
        // them belong to the level and not to the scene with the keeper.
        using var game = TestGame.Bare(root => root.Child("keeper"), catalog => catalog.AddScene("level", root =>
            root.Child("stage").Add(new Probe([])
            {
                Created = () => (loose, saved) = (SceneObject.Create("loose"), SceneObject.Create("saved")),
            })));
        var loading = Scenes.LoadAsync("level");
        loading.MayFinish = false;
        game.Step(5);
        // While finishing is held back, progress rests at 0.9 and nothing of the scene is built,
        // hence no loose object yet.
        Assert.Equal((0.9f, null), (loading.Progress, loose));

        loading.MayFinish = true;
        game.RunUntil(() => loading.IsDone);
        // Hanging the object under the keeper moves it to the lasting scene, which is why it
        // outlives the unloading.
        saved!.Transform.SetParent(Scenes.Find("keeper")!.Transform);
        var unloading = Scenes.UnloadAsync("level");
        game.RunUntil(() => unloading.IsDone);
        Assert.Equal((false, true, null), (loose.IsAlive(), saved.IsAlive(), Scenes.FindFirst<Probe>()));
    }

    [Fact]
    public void ASceneIsBuiltOnlyOnceWhatItMakesAheadOnAWorkerThreadIsDone()
    {
        var (made, madeOn, builtAfter) = (0, -1, -1);
        using var game = TestGame.Bare(content: catalog => catalog.AddScene(
            "level",
            _ => builtAfter = made,
            () =>
            {
                // The pause keeps the worker busy long enough that a scene built without waiting
                // for it would see a count of 0.
                Thread.Sleep(100);
                (made, madeOn) = (made + 1, Environment.CurrentManagedThreadId);
            }));

        // Two requests and the load share one preparation, so the count ends at 1 and not at 3.
        Scenes.PrepareAhead("level");
        Scenes.PrepareAhead("level");
        var loading = Scenes.LoadAsync("level");
        game.RunUntil(() => loading.IsDone);

        Assert.Equal((1, 1), (made, builtAfter));
        Assert.NotEqual(Environment.CurrentManagedThreadId, madeOn);
    }

    [Fact]
    public void RoutinesEndWithDeactivationButTimedStepsOnlyWithTheirOwner()
    {
        using var game = TestGame.Bare();
        var probe = SceneObject.Create("x").Add(new Probe([]));
        probe.StartRoutine(Steps());
        probe.After(2f, () => _calls.Add("kept"));
        probe.After(4f, () => _calls.Add("dropped"));
        // A routine runs up to its first yield inside StartRoutine, before a frame has passed.
        Assert.Equal("inline", Take());
        Assert.Equal("end", Take(game.Step()));
        // A step is a sixtieth of a second, so a wait of one second ends on the sixtieth step:
        // nothing after 59, then "second".
        Assert.Equal("", Take(game.Step(59)));
        Assert.Equal("second", Take(game.Step()));

        probe.Owner.Active = false;
        // About one second has passed, so the owner dies at about three. The step set for two
        // seconds still runs on the inactive object, the one for four is lost with its owner, and
        // the routine ended at deactivation.
        probe.Owner.Destroy(2f);
        Assert.Equal("kept", Take(game.Run(5f)));

        IEnumerator<Wait> Steps()
        {
            _calls.Add("inline");
            yield return Wait.EndOfFrame;
            _calls.Add("end");
            yield return Wait.Seconds(1f);
            _calls.Add("second");
            yield return Wait.NextFrame;
            _calls.Add("never");
        }
    }

    [Fact]
    public void AnAwaitedRealDelayIgnoresTheTimeScaleAndResumesOnTheGameThread()
    {
        using var game = TestGame.Bare();
        Clock.Scale = 0f;
        // The task is not awaited, because only the Run calls below move the time it waits for.
        _ = Sleep();
        Assert.Equal("", Take(game.Run(0.9f)));
        Assert.Equal("woke at 0", Take(game.Run(0.2f)));

        async Task Sleep()
        {
            await Wait.RealSeconds(1f);
            _calls.Add($"woke at {Clock.Time}");
        }
    }

    /// <summary>
    /// The unused parameter lets a call that drives the game stand as the argument: it is evaluated
    /// first, so its frames are over before the list is read.
    /// </summary>
    private string Take(TestGame? _ = null)
    {
        var calls = string.Join(' ', _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Probe(List<string> calls) : Component, IPointerHandler
    {
        public Action? Created { get; init; }
        public Action? Updated { get; init; }

        public void OnPress(bool isDown, Touch touch) => Record("press");

        protected override void OnCreate() => Record("create", Created);

        protected override void OnEnable() => Record("enable");

        protected override void OnStart() => Record("start");

        protected override void OnUpdate() => Record("update", Updated);

        protected override void OnLateUpdate() => Record("late");

        protected override void OnDisable() => Record("disable");

        protected override void OnDestroy() => Record("destroy");

        private void Record(string hook, Action? then = null)
        {
            // The entry is written before the extra action runs, so a hook that throws is still
            // recorded.
            calls.Add($"{Name}.{hook}");
            then?.Invoke();
        }
    }
}
