namespace Halvorn;

/// <summary>Loads the data asset that tunes a service.</summary>
internal static class SettingsAsset
{
    /// <returns>Null if the asset is missing or, with an error in the log, cannot be built.</returns>
    public static T? Load<T>(string aPath, string aSender) where T : DataAsset
    {
        try
        {
            return Assets.Find<T>(aPath);
        }
        catch (Exception exception)
        {
            A.Error($"Error getting Settings: {exception.Message}", aSender);
            return null;
        }
    }
}
