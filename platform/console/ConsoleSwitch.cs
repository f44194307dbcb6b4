namespace Halvorn.Platform;

/// <summary>Hands its commands to the developer console, and opens it on the backquote key.</summary>
public sealed class ConsoleSwitch : Component
{
    public const string ObjectName = "Console Switch";

    public IReadOnlyList<ConsoleCommand> Commands { get; init; } = [];

    protected override void OnCreate()
    {
        foreach (var command in Commands)
        {
            DevConsole.Add(command);
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasKeyPressed(Key.Backquote))
        {
            DevConsole.Show();
        }
    }
}
