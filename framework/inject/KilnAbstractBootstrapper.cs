namespace Kilnworks;

/// <summary>The component from which a game starts. It must come first in the boot scene.</summary>
public abstract class KilnAbstractBootstrapper : Component
{
    /// <summary>Registers the shared services. The container is already the run's injector.</summary>
    public abstract void Configure(IInjectContainer aContainer);

    protected sealed override void OnCreate()
    {
        var container = new KilnInjectContainer();
        KilnInject.SetInjector(container);
        Configure(container);
    }
}
