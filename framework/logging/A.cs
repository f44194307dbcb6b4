/// <summary>
/// The logger. It filters a message by verbosity, dresses it in markup and hands it to the platform's log. A sender
/// is by custom a class name in square brackets; a context is the object that the line is about.
/// </summary>
public static partial class A
{
    public enum LogKind
    {
        Normal,
        Warning,
        Error,
    }

    public static Verbosity verbosity
    {
        get => State.Verbosity;
        set => State.Verbosity = value;
    }

    /// <summary>Takes the place of <see cref="verbosity"/> for the <see cref="Editor"/> operations.</summary>
    public static Verbosity editorVerbosity
    {
        get => State.EditorVerbosity;
        set => State.EditorVerbosity = value;
    }

    /// <summary>False silences everything, forced lines and assertions included.</summary>
    public static bool enabled
    {
        get => State.IsEnabled;
        set => State.IsEnabled = value;
    }

    public static bool stripHtmlTags
    {
        get => State.StripsTags;
        set => State.StripsTags = value;
    }

    public static void Log(object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
        Write(new LineStyle(HexColor: aHexColor), aMessage, aSender, aContext);

    public static void LogForce(
        object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
        Write(new LineStyle(HexColor: aHexColor, IsForced: true), aMessage, aSender, aContext);

    public static void Verbose(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(new LineStyle(IsVerbose: true), aMessage, aSender, aContext);

    public static void Warning(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(new LineStyle(LogKind.Warning), aMessage, aSender, aContext);

    public static void Error(object? aMessage, object? aSender = null, object? aContext = null) =>
        Write(new LineStyle(LogKind.Error), aMessage, aSender, aContext);

    /// <summary>Logs an error, whatever the verbosity, and carries on.</summary>
    /// <param name="aCondition">True when something is <em>wrong</em>.</param>
    /// <param name="aBreak">Also stops in the debugger, if one is attached.</param>
    public static void Assert(
        bool aCondition, object? aMessage, object? aSender = null, object? aContext = null, bool aBreak = true)
    {
        if (!aCondition || !enabled)
        {
            return;
        }

        Emit(LogKind.Error, Strip(aSender is null ? $"{aMessage}" : $"<b>{aSender}</b> ► {aMessage}"), aContext);
        if (aBreak && System.Diagnostics.Debugger.IsAttached)
        {
            System.Diagnostics.Debugger.Break();
        }
    }

    /// <summary>Lines meant for the developer, with a verbosity of their own.</summary>
    public static class Editor
    {
        public static void Log(
            object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(new LineStyle(IsEditor: true, HexColor: aHexColor), aMessage, aSender, aContext);

        public static void LogForce(
            object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(new LineStyle(IsEditor: true, HexColor: aHexColor, IsForced: true), aMessage, aSender, aContext);

        public static void Verbose(
            object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(new LineStyle(IsEditor: true, HexColor: aHexColor, IsVerbose: true), aMessage, aSender, aContext);

        public static void Warning(object? aMessage, object? aSender = null, object? aContext = null) =>
            Write(new LineStyle(LogKind.Warning, IsEditor: true), aMessage, aSender, aContext);

        public static void Error(object? aMessage, object? aSender = null, object? aContext = null) =>
            Write(new LineStyle(LogKind.Error, IsEditor: true), aMessage, aSender, aContext);
    }

    /// <summary>Lines that stand out, with a star and in bold.</summary>
    public static class Important
    {
        public static void Log(
            object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(new LineStyle(Rank: Importance.Important, HexColor: aHexColor), aMessage, aSender, aContext);

        public static void LogForce(
            object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(
                new LineStyle(Rank: Importance.Important, HexColor: aHexColor, IsForced: true),
                aMessage,
                aSender,
                aContext);

        public static void High(
            object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(new LineStyle(Rank: Importance.High, HexColor: aHexColor), aMessage, aSender, aContext);

        public static void HighForce(
            object? aMessage, object? aSender = null, object? aContext = null, string? aHexColor = null) =>
            Write(new LineStyle(Rank: Importance.High, HexColor: aHexColor, IsForced: true), aMessage, aSender, aContext);
    }
}
