namespace Pelloran.Engine.Storage;

/// <summary>Integers and texts that outlive the run. A value of the other kind reads as the default.</summary>
public sealed class Preferences
{
    private readonly PreferenceFile _file;
    private readonly Dictionary<string, object> _values;
    private Task<bool> _saving = Task.FromResult(true);
    private bool _changed;

    public Preferences(PreferenceFile file)
    {
        _file = file;
        _values = file.Load();
    }

    // A save that failed is owed until one succeeds.
    private bool IsUnsaved => _changed || !_saving.Result;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Returns once every change is on disk. With nothing changed, writes nothing.</summary>
    public void Flush()
    {
        _saving.Wait();
        if (IsUnsaved)
        {
            _changed = false;
            _saving = Task.FromResult(_file.Save(_values));
        }
    }

    /// <summary>Returns once the save under way, if any, has ended. What changed since stays unsaved.</summary>
    public void AwaitSave() => _saving.Wait();

    internal void SaveInBackground()
    {
        if (_saving.IsCompleted && IsUnsaved)
        {
            _changed = false;
            _saving = Save(new Dictionary<string, object>(_values));
        }
    }

    private Task<bool> Save(Dictionary<string, object> snapshot) => Task.Run(() => _file.Save(snapshot));

    private void Set(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
