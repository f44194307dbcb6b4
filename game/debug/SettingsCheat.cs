namespace Halvorn;

/// <summary>Adds a <see cref="ConsoleHelper"/> whenever the console opens. Running it does nothing.</summary>
[ListedAs("Cheats/Init")]
public sealed class SettingsCheat : ConsoleCommand
{
    public bool _useEyes;
    public bool _skipGenerator;

    public override void InitDefaultVariableValue() => Scenes.Boot.Root.Child(ConsoleSwitch.ObjectName).Add<ConsoleHelper>();

    public override void Execute() { }
}
