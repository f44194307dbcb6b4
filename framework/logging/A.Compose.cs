/*
 * Decides whether a message is logged and builds its marked-up text. Write gives a LineStyle to
 * CompileMessage, which asks Passes and then assembles the line; a successful result goes through
 * Emit to the platform's log. Assert skips the filter and calls Strip and Emit directly. The
 * settings and the one StringBuilder live in a LoggerState obtained from Engine, so composing a
 * line wipes the builder's previous contents.
 */
using System.Text;
using System.Text.RegularExpressions;
using PlatformLog = Halvorn.Platform.Log;

// The logger's filter and the making of a line.
public static partial class A
{
    private const string _editorPrefix = "[Editor] ";
    private const string _verboseColor = "<color=#666666>";
    private const string _senderColor = "<color=#6b854a>";
    private const string _senderColorImportant = "<color=#785814>";
    private const string _star = "<b><color=#f4c560><size=14>★ </size></color></b>";

    private enum Importance
    {
        Ordinary = -1,
        High = 0,
        Important = 1,
    }

    private static LoggerState State => Engine.State<LoggerState>();

    /// <summary>
    /// Matches from an opening angle bracket to the next closing one, so bracketed text in the
    /// message itself is removed along with the markup.
    /// </summary>
    [GeneratedRegex("<[^>]*>", RegexOptions.Multiline)]
    private static partial Regex TagRegex { get; }

    private static void Write(in LineStyle aStyle, object? aMessage, object? aSender, object? aContext)
    {
        if (CompileMessage(aStyle, aSender, aMessage) is { success: true } line)
        {
            Emit(aStyle.Kind, line.message, aContext);
        }
    }

    private static void Emit(LogKind aKind, string aLine, object? aContext)
    {
        switch (aKind)
        {
            case LogKind.Warning: PlatformLog.Warning(aLine, aContext); break;
            case LogKind.Error: PlatformLog.Error(aLine, aContext); break;
            default: PlatformLog.Info(aLine, aContext); break;
        }
    }

    /// <summary>
    /// Editor lines are measured against editorVerbosity alone. A warning passes at
    /// ErrorsAndWarnings but not at Errors, and None admits only forced lines. Verbose has no case
    /// of its own and falls to the last one, which admits everything.
    /// </summary>
    private static bool Passes(in LineStyle aStyle) => enabled && (aStyle.IsEditor ? editorVerbosity : verbosity) switch
    {
        Verbosity.None => aStyle.IsForced,
        Verbosity.Normal => !aStyle.IsVerbose,
        Verbosity.ErrorsAndWarnings => aStyle.IsForced || aStyle.Kind != LogKind.Normal,
        Verbosity.Errors => aStyle.IsForced || aStyle.Kind == LogKind.Error,
        _ => true,
    };

    private static LogResult CompileMessage(in LineStyle aStyle, object? aSender, object? aMessage)
    {
        // Filtering comes before the ToString calls, so a dropped message costs no formatting.
        if (!Passes(aStyle))
        {
            return new LogResult(false, "");
        }

        // Both texts are taken before the shared builder is touched, in case making one of them logs.
        var (sender, message) = (aSender?.ToString(), aMessage?.ToString());
        var (opening, closing) = aStyle.Rank switch
        {
            Importance.Important => (_star + "<b>", "</b>"),
            Importance.High => (_star + "<size=14><b>", "</b></size>"),
            _ => ("", ""),
        };
        // The first match wins, so a verbose line keeps its own colour whatever HexColor holds.
        // The leading # is optional: ff0000 and #ff0000 give the same tag.
        var color = aStyle switch
        {
            { IsVerbose: true } => _verboseColor,
            { HexColor: null or "" } => null,
            { HexColor: ['#', ..] } => $"<color={aStyle.HexColor}>",
            _ => $"<color=#{aStyle.HexColor}>",
        };

        var line = State.Builder.Clear().Append(opening).Append(color).Append(aStyle.IsEditor ? _editorPrefix : null);
        if (sender is not null)
        {
            var senderColor = aStyle.Rank == Importance.Ordinary ? _senderColor : _senderColorImportant;
            line.Append(senderColor).Append(sender).Append("</color> ► ");
        }

        // Tags close in reverse order of opening: the line's colour first, then whatever the rank
        // opened. Appending null adds nothing.
        line.Append(message).Append(color is null ? null : "</color>").Append(closing);
        return new LogResult(true, Strip(line.ToString()));
    }

    private static string Strip(string aLine) => stripHtmlTags ? TagRegex.Replace(aLine, "") : aLine;

    /// <summary>
    /// The flag is separate from the text because a null message without a sender can still pass,
    /// as an empty line.
    /// </summary>
    private readonly record struct LogResult(bool success, string message);

    /// <summary>
    /// Pass at least one argument: default or an empty argument list bypasses these defaults and
    /// leaves Rank at 0, which is High and not Ordinary.
    /// </summary>
    private readonly record struct LineStyle(
        LogKind Kind = LogKind.Normal,
        Importance Rank = Importance.Ordinary,
        string? HexColor = null,
        bool IsEditor = false,
        bool IsVerbose = false,
        bool IsForced = false);

    private sealed class LoggerState
    {
        public Verbosity Verbosity { get; set; } = Verbosity.Normal;
        public Verbosity EditorVerbosity { get; set; } = Verbosity.Normal;
        public bool IsEnabled { get; set; } = true;
        public bool StripsTags { get; set; }
        public StringBuilder Builder { get; } = new();
    }
}
