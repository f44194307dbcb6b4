namespace Halvorn.Platform;

/// <summary>
/// A command of the developer console, named by its <see cref="ListedAsAttribute"/>. Its public integer and boolean
/// fields can be edited there.
/// </summary>
public abstract class ConsoleCommand
{
    /// <summary>Fills the fields with their defaults, each time the console opens.</summary>
    public virtual void InitDefaultVariableValue() { }

    public abstract void Execute();
}
