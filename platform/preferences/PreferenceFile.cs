namespace Halvorn.Platform;

/// <summary>The preferences on disk. At every moment the file or its backup holds a whole save.</summary>
internal sealed class PreferenceFile(DataFolder folder)
{
    public const string FileName = "preferences.json";

    private readonly string _path = folder.PathOf(FileName);
    private readonly string _backupPath = folder.PathOf(FileName + ".bak");
    private readonly string _draftPath = folder.PathOf(FileName + ".tmp");

    // Only a file that was read or written whole may become the backup.
    private bool _isGood;

    public Dictionary<string, object> Load()
    {
        var values = Read(_path);
        _isGood = values is not null;
        if (!_isGood && File.Exists(_path))
        {
            var backup = Read(_backupPath);
            var outcome = backup is null ? "There is no good copy, so the game starts afresh." : "The last good copy is used.";
            Log.Warning($"{FileName} is damaged and {SetAside()}. {outcome}");
            return backup ?? [];
        }

        return values ?? Read(_backupPath) ?? [];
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
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return exception.Message;
        }
    }

    private static Dictionary<string, object>? Read(string path)
    {
        try
        {
            return File.Exists(path) ? PreferenceJson.Parse(File.ReadAllText(path)) : null;
        }
        catch (Exception exception) when (DataFolder.IsFileError(exception))
        {
            return null;
        }
    }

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
