namespace Pelloran.Engine.Storage;

/// <summary>Integers and texts that outlive the run. A value of the other kind reads as the default.</summary>
/// <remarks>
/// The disk only ever holds whole frames. What the store writes is a copy of every value, taken at the end of a frame or at a pause
/// or a quit, when no frame is under way. So changes that belong together, such as a reward forgotten on record and the balance that
/// pays it, reach the disk together or not at all if they are made in one frame, in whatever order and whoever asks for a flush in
/// between. A <see cref="Flush"/> only asks for the frame's copy, which is written on another thread, after the write under way; a
/// caller that must not act before its changes are on disk, as a push service that deletes a delivered message, waits for the task
/// that it returns. Without a flush, changes are written within half a second. Only a pause and a quit write at once.
/// </remarks>
public sealed class Preferences
{
    private readonly PreferenceFile _file;
    private readonly Dictionary<string, object> _values;
    private readonly Lock _gate = new();

    // The last write begun or lined up, and the copy that waits for the one before it; a newer copy takes its place.
    private Task<bool> _saving = Task.FromResult(true);
    private Dictionary<string, object>? _waiting;
    private TaskCompletionSource<bool>? _asked;
    private bool _changed;

    public Preferences(PreferenceFile file)
    {
        _file = file;
        _values = file.Load();
    }

    // A write that failed is owed until one succeeds.
    private bool IsUnsaved => _changed || (_saving.IsCompleted && !_saving.Result);

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Asks for every change made so far to be written with the rest of the frame when it ends, and returns at once.</summary>
    /// <returns>Ends once those changes are on disk (true) or could not be written (false). With nothing changed, writes nothing.</returns>
    public Task<bool> Flush() => _asked?.Task ?? (IsUnsaved ? Ask() : _saving);

    /// <summary>Returns once the writes under way, if any, have ended. What changed since stays unsaved.</summary>
    public void AwaitSave() => _saving.Wait();

    /// <summary>Called when a frame is whole: writes it if a flush was asked for, or if a write is due and none is under way.</summary>
    internal void EndFrame(bool due)
    {
        if (_asked is not null)
        {
            Answer(IsUnsaved ? Save() : _saving);
        }
        else if (due && _saving.IsCompleted && IsUnsaved)
        {
            Save();
        }
    }

    /// <summary>Writes at once, on this thread, after the writes under way. Only between frames: at a pause or a quit.</summary>
    internal void WriteNow()
    {
        _saving.Wait();
        if (IsUnsaved)
        {
            _changed = false;
            _saving = Task.FromResult(_file.Save(_values));
        }

        _asked?.SetResult(_saving.Result);
        _asked = null;
    }

    private Task<bool> Ask() => (_asked = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    private void Answer(Task<bool> write)
    {
        var asked = _asked!;
        _asked = null;
        write.ContinueWith(
            static (written, asked) => ((TaskCompletionSource<bool>)asked!).SetResult(written.Result), asked, TaskScheduler.Default);
    }

    private Task<bool> Save()
    {
        _changed = false;
        var copy = new Dictionary<string, object>(_values);
        lock (_gate)
        {
            // A copy that waits already has a write lined up for it, which now writes this newer one.
            var lined = _waiting is not null;
            _waiting = copy;
            if (!lined)
            {
                _saving = _saving.ContinueWith(_ => _file.Save(TakeWaiting()), TaskScheduler.Default);
            }
        }

        return _saving;
    }

    private Dictionary<string, object> TakeWaiting()
    {
        lock (_gate)
        {
            var copy = _waiting!;
            _waiting = null;
            return copy;
        }
    }

    private void Set(string key, object value)
    {
        _changed |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
