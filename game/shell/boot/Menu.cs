/*
 * Keeps each created controller twice, in its own list and as a system of the scenario: Of
 * searches the scenario and throws on a miss, GetController searches the list and returns null.
 * Create and DestroyController keep the two in step.
 */
namespace Halvorn;

/// <summary>The scenario that owns every screen's controller.</summary>
public sealed class Menu() : KilnScenario("Menu")
{
    public readonly List<IController> controllers = [];

    /// <summary>The running game's controller of a type.</summary>
    public static T Of<T>() where T : class, IController => KilnEngine.Get<Menu>()?.Get<T>()
        ?? throw new InvalidOperationException($"The menu has no {typeof(T).Name} yet.");

    public T Create<T>() where T : IController, ISystem, new()
    {
        var controller = new T();
        // Listed before Add, so GetController already finds it while its AddedToEngine runs.
        controllers.Add(controller);
        Add(controller);
        return controller;
    }

    public T? GetController<T>() where T : class => controllers.Find(aController => aController is T) as T;

    public bool ContainsController<T>() where T : class => GetController<T>() is not null;

    public void DestroyController<T>() where T : class, IController, ISystem
    {
        if (GetController<T>() is { } controller)
        {
            Remove(controller);
            controllers.Remove(controller);
        }
    }
}
