using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Kilnworks.Extensions;

/// <summary>Operations on text: names, numbers, paths and paths of members.</summary>
public static class StringExtension
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? aStr, bool aTrimSpaces = true) =>
        aTrimSpaces ? string.IsNullOrWhiteSpace(aStr) : string.IsNullOrEmpty(aStr);

    /// <summary>Three, four, six or eight hexadecimal digits, with or without "#".</summary>
    public static Color HexToColor(this string aHex) =>
        ByteColor.FromDigits(aHex.TrimStart('#')) ?? throw new FormatException($"`{aHex}` is not a colour.");

    /// <summary>An identifier as words: "maxHp_of2" becomes "Max Hp of 2".</summary>
    public static string Nicify(this string? aStr)
    {
        if (string.IsNullOrEmpty(aStr))
        {
            return "";
        }

        var text = aStr.Replace('_', ' ');
        var words = new StringBuilder().Append(char.ToUpperInvariant(text[0]));
        for (var i = 1; i < text.Length; i++)
        {
            var (before, letter) = (text[i - 1], text[i]);
            var beginsWord = char.IsUpper(letter) || (char.IsDigit(letter) && !char.IsDigit(before));
            words.Append(beginsWord && before != ' ' ? " " : "").Append(letter);
        }

        return words.ToString();
    }

    /// <summary>Takes only digits and a decimal point; other text gives 0, and no text the default.</summary>
    public static float ToFloat(this string? aStr, float aDefaultValue = 0f)
    {
        if (string.IsNullOrEmpty(aStr))
        {
            return aDefaultValue;
        }

        var isNumber = float.TryParse(aStr, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value);
        return isNumber && float.IsFinite(value) ? value : 0f;
    }

    /// <summary>The path one level up. It ends with a separator if the given one does.</summary>
    public static string Parent(this string aDir)
    {
        var separator = SeparatorOf(aDir);
        if (aDir.Length <= 1)
        {
            return aDir;
        }

        var cut = aDir.LastIndexOf(separator, aDir.Length - 2);
        return cut < 0 ? aDir : aDir[..(aDir[^1] == separator ? cut + 1 : cut)];
    }

    /// <summary>The last element of a path, without its extension.</summary>
    public static string FileOrDirectoryName(this string aPath)
    {
        if (aPath.Length < 2)
        {
            return aPath;
        }

        var path = aPath[^1] is '/' or '\\' ? aPath[..^1] : aPath;
        var name = path[(path.LastIndexOf(SeparatorOf(path)) + 1)..];
        return name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name;
    }

    /// <summary>
    /// Reads a dotted path of properties and fields from an object or, without one, a static member named after its
    /// type's full name. Any failure gives the default.
    /// </summary>
    public static T? EvalAsProperty<T>(this string aStr, object? aObj = null, bool aLogErrors = false)
    {
        try
        {
            return (T?)(aObj is null ? ReadStatic(aStr) : aStr.Split('.').Aggregate<string, object?>(aObj, ReadOwn));
        }
        catch (Exception exception)
        {
            if (aLogErrors)
            {
                A.Error($"EvalAsProperty error ({exception.Message})\n{exception.StackTrace}", nameof(StringExtension));
            }

            return default;
        }
    }

    private static char SeparatorOf(string aPath) => aPath.Contains('/') ? '/' : '\\';

    private static object? ReadStatic(string aPath)
    {
        var dot = aPath.LastIndexOf('.');
        var typeName = aPath[..Math.Max(0, dot)];
        var type = AppDomain.CurrentDomain.GetAssemblies()
            .Select(aAssembly => aAssembly.GetType(typeName))
            .FirstOrDefault(static aType => aType is not null)
            ?? throw new TypeLoadException($"Type {typeName} could not be found in any of the domain assemblies");
        return Read(type, null, aPath[(dot + 1)..], BindingFlags.Static);
    }

    private static object? ReadOwn(object? aOwner, string aName) => aOwner is null
        ? throw new InvalidOperationException($"There is no object to read `{aName}` from.")
        : Read(aOwner.GetType(), aOwner, aName, BindingFlags.Instance);

    private static object? Read(Type aType, object? aOwner, string aName, BindingFlags aScope)
    {
        var flags = aScope | BindingFlags.Public | BindingFlags.NonPublic;
        return aType.GetProperty(aName, flags) is { } property
            ? property.GetValue(aOwner)
            : (aType.GetField(aName, flags) ?? throw new MissingMemberException(aType.Name, aName)).GetValue(aOwner);
    }
}
