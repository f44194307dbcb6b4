namespace Kilnworks;

/// <summary>The run's injector, which the bootstrapper sets.</summary>
public static class KilnInject
{
    public static IInjector? Injector => Engine.State<Slot>().Injector;
    public static IInjectContainer? Container => Injector as IInjectContainer;

    public static void SetInjector(IInjector? aInjector) => Engine.State<Slot>().Injector = aInjector;

    /// <summary>Fills the marked members of <typeparamref name="T"/> and its bases, not those of a subclass.</summary>
    public static void Inject<T>(T aObject) where T : class =>
        (Injector ?? throw new InvalidOperationException("No bootstrapper has run yet.")).Inject(aObject);

    public static void InjectMono<T>(T aComponent) where T : Component => Inject(aComponent);

    private sealed class Slot
    {
        public IInjector? Injector { get; set; }
    }
}
