using System.Globalization;

namespace Halvorn.Harness;

/// <summary>Works the developer console with real keys and taps. The game must run with <c>isDev</c>.</summary>
public static class ConsoleUse
{
    public static TestGame TypeKeys(this TestGame game, params IEnumerable<Key> keys)
    {
        foreach (var key in keys)
        {
            Input.Post(new InputEvent(InputKind.KeyDown) { Key = key });
            Input.Post(new InputEvent(InputKind.KeyUp) { Key = key });
            game.Step();
        }

        return game;
    }

    /// <summary>Opens the console, edits the command's fields, runs it and closes the console again.</summary>
    /// <param name="fields">An integer is typed in; true switches a boolean field over.</param>
    public static TestGame RunCommand(this TestGame game, string path, params (string Name, object Value)[] fields)
    {
        game.TypeKeys(Key.Backquote);
        if (!DevConsole.IsShown)
        {
            throw new TestFailure("The console did not open.");
        }

        foreach (var (name, value) in fields.Where(field => field.Value is not false))
        {
            game.TapOverlay(DevConsole.ControlOf(path, name));
            if (value is int number)
            {
                game.TypeKeys(number.ToString(CultureInfo.InvariantCulture).Select(sign => sign == '-' ? Key.Minus : Key.D0 + (sign - '0')));
            }
        }

        return game.TapOverlay(DevConsole.ControlOf(path)).TypeKeys(Key.Backquote);
    }
}
