namespace Halvorn;

[CommandName("Cheats/Init")]
public sealed class SettingsCheat : ConsoleCommand
{
    public bool _useEyes;
    public bool _skipGenerator;

    public override void InitDefaultVariableValue() => Scenes.Boot.Root.Child(ConsoleSwitch.ObjectName).Add<ConsoleHelper>();

    public override void Execute() { }
}
