namespace Halvorn.Tests;

/// <summary>The least that a game needs: it registers itself and drives the framework's engine.</summary>
internal sealed class TestBootstrapper : KilnAbstractBootstrapper
{
    public static TestGame Launch(Action<Catalog>? content = null) =>
        TestGame.Bare(root => root.Child("Game").Add<TestBootstrapper>(), content);

    public override void Configure(IInjectContainer aContainer) => aContainer.RegisterSingleton(this);

    protected override void OnUpdate() => KilnEngine.Execute();

    protected override void OnPhysicsStep() => KilnEngine.ExecuteFixed();
}
