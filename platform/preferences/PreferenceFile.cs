namespace Halvorn.Platform;

/// <summary>The preferences on disk. At every moment the file or its backup holds a whole save.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    public const string FileName = "preferences.json";
    private const string BackupName = FileName + ".bak";

    private readonly string _path = folder.PathOf(FileName);
    private readonly string _backupPath = folder.PathOf(BackupName);
    private readonly string _draftPath = folder.PathOf(FileName + ".tmp");

    // Only a file that was read or written whole may become the backup.
    private bool _isGood;

    /// <exception cref="DataFolderException">A file of the save is there, but cannot be read.</exception>
    public Dictionary<string, object> Load()
    {
        var damagedKeys = new List<string>();
        var values = Read(FileName, damagedKeys);
        _isGood = values is not null;
        if (!_isGood)
        {
            values = Read(BackupName, damagedKeys);
            if (File.Exists(_path))
            {
                var outcome = values is null
                    ? "There is no good copy, so the game starts afresh."
                    : "The last good copy is used.";
                Log.Warning($"{FileName} is damaged and {SetAside()}. {outcome}");
            }
        }

        damagedKeys.ForEach(key => WarnDamaged(key, "is left out"));
        return values ?? [];
    }

    /// <summary>The one warning for a stored value that cannot be used as it stands.</summary>
    public static void WarnDamaged(string key, string outcome)
    {
        const int LongestShownKey = 60;
        var shown = key.Length > LongestShownKey ? key[..LongestShownKey] + "…" : key;
        Log.Warning($"{FileName} holds a damaged \"{shown}\", which {outcome}.");
    }

    /// <summary>Returns why it failed, or null. It touches nothing of the run, so any thread may call it.</summary>
    public string? Save(IEnumerable<KeyValuePair<string, object>> values)
    {
        try
        {
            using (var draft = new FileStream(_draftPath, FileMode.Create, FileAccess.Write))
            {
                PreferenceJson.Write(draft, values);
                draft.Flush(flushToDisk: true);
            }

            if (_isGood && File.Exists(_path))
            {
                File.Replace(_draftPath, _path, _backupPath);
            }
            else
            {
                File.Move(_draftPath, _path, overwrite: true);
            }

            _isGood = true;
            return null;
        }
        catch (Exception exception)
        {
            // Whatever goes wrong, the game plays on, and the next change tries again.
            return exception.Message;
        }
    }

    private Dictionary<string, object>? Read(string fileName, List<string> damagedKeys) =>
        folder.ReadNeeded(fileName, PreferenceJson.LargestFile) is { } text
            ? PreferenceJson.Parse(text, damagedKeys)
            : null;

    private string SetAside()
    {
        var target = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{_path}.damaged-{number}")
            .First(path => !File.Exists(path));
        try
        {
            File.Move(_path, target);
            return $"was set aside as {Path.GetFileName(target)}";
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return "cannot be set aside";
        }
    }
}
