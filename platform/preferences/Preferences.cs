namespace Halvorn.Platform;

/// <summary>
/// The player's stored values. Reading a key as the wrong type gives the default. All that a frame changes is saved
/// together after that frame, so a price is never stored without its goods.
/// </summary>
public static class Preferences
{
    public static IReadOnlyCollection<string> Keys => Store.Values.Keys;

    private static PreferenceStore Store => Engine.State<PreferenceStore>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.Values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store.Values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The type of what the key holds: int, float or string; null if it holds nothing.</summary>
    public static Type? TypeOf(string key) => Store.Values.GetValueOrDefault(key)?.GetType();

    /// <summary>Warns that the key's stored value cannot be used as it stands, and says what becomes of it.</summary>
    /// <param name="outcome">Such as "reads as 0".</param>
    public static void WarnDamaged(string key, string outcome) => PreferenceFile.WarnDamaged(key, outcome);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>The file has no form for what is not a finite number; such a value is stored as 0.</summary>
    public static void SetFloat(string key, float value) => Store.Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Keys.ToList().ForEach(Delete);

    /// <summary>Marks a milestone. Changes are saved after their frame anyway; this also repeats a save that failed.</summary>
    public static void Flush() => Store.Flush();
}
