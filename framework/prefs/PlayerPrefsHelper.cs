using System.Globalization;

/// <summary>
/// Preferences that are guarded by a salted digest under a companion key. A value that was changed behind the game's
/// back reads as 0 or empty, and is rewritten so.
/// </summary>
public static class PlayerPrefsHelper
{
    private const string DigestSuffix = "_hs";
    private const string UnknownType = "Unknown type of prefName ";

    private static string HASH_CODE => Settings.Current.DigestSalt;

    public static void Save() => Preferences.Flush();

    /// <summary>Stores an integer, bool, string, float or date, and flushes. Anything else leaves the key as it is.</summary>
    public static void Save(string prefName, object? value)
    {
        if (!TryStore(prefName, value))
        {
            Log.Warning(UnknownType + prefName);
        }

        Save();
    }

    /// <summary>Like <see cref="Save(string, object)"/>, but it also takes an enumeration, and does not flush.</summary>
    public static void Set(string prefName, object? value)
    {
        if (!TryStore(prefName, value is Enum ? Convert.ToInt32(value, CultureInfo.InvariantCulture) : value))
        {
            Log.Error(UnknownType + prefName);
        }
    }

    public static int GetInt(string prefName, int defaultValue = 0) =>
        Preferences.Has(prefName) ? (int)CheckHash(prefName, Preferences.GetInt(prefName))! : defaultValue;

    public static bool GetBool(string prefName, bool defaultValue = false) => GetInt(prefName, defaultValue ? 1 : 0) != 0;

    /// <summary>An absent key has no digest either, so it reads as empty like one that was tampered with.</summary>
    public static string GetString(string prefName, string defaultValue = "") =>
        (string)CheckHash(prefName, Preferences.GetString(prefName, defaultValue))!;

    public static float GetFloat(string prefName, float defaultValue = 0f) =>
        Preferences.Has(prefName) && CheckHash(prefName, Preferences.GetFloat(prefName)) is float value
            ? value
            : defaultValue;

    /// <summary>The digest is not checked. Text that is no date gives the default.</summary>
    public static DateTime GetDateTime(string prefName, DateTime defaultValue = default)
    {
        try
        {
            return long.TryParse(Preferences.GetString(prefName), CultureInfo.InvariantCulture, out var packed)
                ? DateTime.FromBinary(packed)
                : defaultValue;
        }
        catch (ArgumentException)
        {
            return defaultValue;
        }
    }

    /// <summary>The companion key stays.</summary>
    public static void Delete(string prefName) => Preferences.Delete(prefName);

    /// <summary>The value if its digest is the stored one; otherwise what the key has been reset to, if anything.</summary>
    public static object? CheckHash(string prefName, object? value)
    {
        if (value is null || Preferences.GetString(prefName + DigestSuffix) == Digest(value))
        {
            return value;
        }

        object? reset = value switch
        {
            int or float => 0,
            string => "",
            _ => null,
        };
        if (reset is not null)
        {
            Save(prefName, reset);
        }

        return reset;
    }

    private static bool TryStore(string aKey, object? aValue)
    {
        switch (aValue)
        {
            case int number: Preferences.SetInt(aKey, number); break;
            case bool flag: Preferences.SetInt(aKey, flag ? 1 : 0); break;
            case string text: Preferences.SetString(aKey, text); break;
            case float number: Preferences.SetFloat(aKey, number); break;
            case DateTime date: Preferences.SetString(aKey, NumberText.Of(date.ToBinary())); break;
            default: return false;
        }

        Preferences.SetString(aKey + DigestSuffix, Digest(aValue));
        return true;
    }

    private static string Digest(object aValue) => StaticFunctions.md5(
        Convert.ToString(aValue is bool flag ? (flag ? 1 : 0) : aValue, CultureInfo.InvariantCulture) + HASH_CODE);
}
