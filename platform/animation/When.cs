namespace Halvorn.Platform;

/// <summary>A condition on one of an animator's parameters. Flags count as 0 and 1, and an unset parameter as 0.</summary>
public readonly record struct When(string Parameter, int Value)
{
    public static When On(string flag) => Is(flag, 1);

    public static When Off(string flag) => Is(flag, 0);

    public static When Is(string parameter, int value) => new(parameter, value);
}
