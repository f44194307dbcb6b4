/*
 * Turns the command line into an Options record and passes it to the play function it is given.
 * Run declares the options, parses them and plays only if neither help nor an error is pending.
 * The custom parsers report bad values through AddError, which makes Run return the usage exit
 * code instead of playing.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Drawing;
using System.Globalization;

namespace Halvorn.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">Null for a window that fits the display.</param>
internal sealed record Options(string DataFolder, Size? Size, int Seed, bool IsDev)
{
    /// <summary>
    /// Differs from the 1 that DesktopHost.Play returns when the game cannot start.
    /// </summary>
    private const int UsageExitCode = 2;
    private const int SmallestSide = Window.SmallestSide;
    private const int LargestSide = 8192;

    /// <summary>Plays with the given options, or prints the usage. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> play)
    {
        var folder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for saved progress, settings and the log",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        var size = new Option<Size?>("--size") { Description = "The window's size", HelpName = "WxH", CustomParser = ParseSize };
        // Nullable, so that a given seed of 0 is kept and only a missing one is replaced by a
        // random number.
        var seed = new Option<int?>("--seed") { Description = "The seed of all randomness", HelpName = "N" };
        var dev = new Option<bool>("--dev") { Description = "Developer console (backquote), cheat keys and verbose logging" };
        var command = new Command("halvorn", "Hunt the crew, or hide from the monster.")
        {
            folder, size, seed, dev, new HelpOption(),
        };

        // Without a replacer, an argument that begins with @ is taken as it stands, not as a file
        // of further arguments.
        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // Set when help was asked for or parsing failed. Invoke then prints the help and returns
        // 0, or prints the errors and returns another code.
        if (parsed.Action is not null)
        {
            if (parsed.Invoke() == 0)
            {
                return 0;
            }

            // Show, not Tell, because Invoke has already printed the errors.
            StartupError.Show(string.Join(Environment.NewLine, parsed.Errors.Select(error => error.Message)));
            return UsageExitCode;
        }

        return play(new Options(
            parsed.GetValue(folder)?.FullName ?? DefaultFolder(),
            parsed.GetValue(size),
            parsed.GetValue(seed) ?? Random.Shared.Next(),
            parsed.GetValue(dev)));
    }

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; the default would give
    /// an empty string.
    /// </summary>
    private static string DefaultFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Halvorn");

    private static DirectoryInfo? ParseFolder(ArgumentResult result)
    {
        if (!string.IsNullOrWhiteSpace(result.Tokens[0].Value))
        {
            return new DirectoryInfo(result.Tokens[0].Value);
        }

        result.AddError("--data-dir needs a folder.");
        return null;
    }

    /// <summary>
    /// "498x1078" splits into two sides. "498" gives one piece and "1x2x3" three, so both end in
    /// the error.
    /// </summary>
    private static Size? ParseSize(ArgumentResult result)
    {
        if (result.Tokens[0].Value.Split('x', 'X') is [var first, var second]
            && IsSide(first, out var width) && IsSide(second, out var height))
        {
            return new Size(width, height);
        }

        result.AddError($"--size needs a width and a height from {SmallestSide} to {LargestSide}, such as 498x1078.");
        return null;
    }

    /// <summary>
    /// NumberStyles.None takes digits only: "+498", "-498" and " 498" fail, as does a number too
    /// large for an int.
    /// </summary>
    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
            && side is >= SmallestSide and <= LargestSide;
}
