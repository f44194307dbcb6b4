namespace Halvorn.Platform;

/// <summary>Holds the preferences, and hands each frame's changes to a background writer.</summary>
internal sealed class PreferenceStore : IDisposable
{
    private readonly PreferenceFile _file = new(Engine.Current.Files);
    private readonly SaveNotice _notice = new();
    private Task<string?>? _save;
    private bool _isChanged;
    private bool _hasFailed;
    private bool _isAbandoned;

    public Dictionary<string, object> Values { get; private set; } = [];

    /// <summary>The run does this first.</summary>
    /// <exception cref="DataFolderException">The save is there, but cannot be read.</exception>
    public void Load() => Values = _file.Load();

    public void Set(string key, object value)
    {
        _isChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    public void Delete(string key) => _isChanged |= Values.Remove(key);

    public void Flush() => _isChanged |= _hasFailed;

    /// <summary>While a save is still under way the changes wait, and go out with those of a later frame.</summary>
    public void EndFrame()
    {
        _notice.HideWhenOver();
        if (_save is { IsCompleted: true })
        {
            FinishSave();
        }

        if (_isChanged && _save is null)
        {
            BeginSave();
        }
    }

    /// <summary>Returns once all changes are on the disk, or have failed to get there.</summary>
    public void SaveNow()
    {
        FinishSave();
        if (_isChanged || _hasFailed)
        {
            _isChanged = false;
            Report(_file.Save(Values));
        }
    }

    /// <summary>What the frames have handed over lands on the disk; nothing is saved after it.</summary>
    public void Abandon()
    {
        SaveNow();
        _isAbandoned = true;
    }

    public void Dispose()
    {
        if (!_isAbandoned)
        {
            SaveNow();
        }
    }

    private void BeginSave()
    {
        var snapshot = Values.ToArray();
        _isChanged = false;
        _save = Task.Factory.StartNew(() => _file.Save(snapshot), TaskCreationOptions.LongRunning);
    }

    private void FinishSave()
    {
        if (_save is { } save)
        {
            _save = null;
            Report(save.Result);
        }
    }

    // The player hears of the first failure, and of the first save after it that works; the log hears of each.
    private void Report(string? failure)
    {
        var hadFailed = _hasFailed;
        _hasFailed = failure is not null;
        if (_hasFailed)
        {
            Log.Error($"Cannot save {PreferenceFile.FileName}: {failure}");
        }

        if (_hasFailed && !hadFailed)
        {
            _notice.ShowFailed();
        }
        else if (hadFailed && !_hasFailed)
        {
            _notice.ShowWorks();
        }
    }
}
