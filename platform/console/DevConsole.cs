namespace Halvorn.Platform;

/// <summary>The developer console. In an ordinary run it never opens. While it is open it takes all input.</summary>
public static class DevConsole
{
    public static bool IsShown => Panel.IsShown;

    private static ConsolePanel Panel => Engine.State<ConsolePanel>();

    public static void Add(ConsoleCommand command) => Panel.Entries.Add(new ConsoleEntry(command));

    public static void Show()
    {
        if (App.IsDev && !IsShown)
        {
            Panel.Open();
        }
    }

    public static void Hide() => Panel.Hide();

    /// <summary>Where the open console shows a command's run button or its named field, in interface units.</summary>
    public static Rect ControlOf(string path, string? field = null) => Panel.ControlOf(path, field);
}
