namespace Kilnworks;

/// <summary>Fills the marked members that a type and its bases declare.</summary>
public interface IInjector
{
    object Inject(Type aType, object aObject);

    T Inject<T>(T aObject) where T : class;
}
