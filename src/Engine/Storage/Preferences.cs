using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BrindleDash.Engine;

/// <summary>
/// The key-value store. Reads see a write at once; a flush stores everything written so far when the frame ends.
/// A stored value that the game cannot use is read as the nearest one that it can, and its key is named in the log once. A failed commit keeps
/// every change for the next attempt, and tells <see cref="Saving"/> why.
/// </summary>
public sealed class Preferences(IPreferenceStore store, Saving saving)
{
    private const double RetrySeconds = 2;

    private readonly Dictionary<string, object> _values = new(store.Load());
    private readonly Dictionary<string, object?> _changes = [];
    private readonly HashSet<string> _damagedKeys = [];

    // A number is written into the box of its key that this class made, rather than boxed anew at every write: a count that changes at every
    // kill would make garbage in every frame. A box from the store is never written into.
    private readonly Dictionary<string, object> _boxes = [];

    // In the same way, a text written from letters goes into the string of its key that this class made, when it is as long: a record that is
    // stored every second would make a new string every second. Such a string changes, so it is never handed out; a read gets a copy.
    private readonly Dictionary<string, string> _texts = [];
    private bool _isFlushWanted;
    private double _retryAt;

    // What the store said when it lost what it held, until all of it is written anew.
    private string? _lost;

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") =>
        _values.GetValueOrDefault(key) is string text && _texts.GetValueOrDefault(key) == (object)text ? new string(text) : Get(key, fallback);

    /// <summary>A number that the game can only use from min to max. One outside is taken at the nearer end.</summary>
    public int GetInt(string key, int fallback, int min, int max) => Within(key, GetInt(key, fallback), min, max);

    /// <summary>A number that the game can only use from min to max. One outside is taken at the nearer end, and one that is no number as the fallback.</summary>
    public float GetFloat(string key, float fallback, float min, float max) => GetFloat(key, fallback) switch
    {
        float.NaN => Damaged(key, "a value that is not a number", fallback),
        var stored => Within(key, stored, min, max),
    };

    /// <summary>Names a key in the log, once, whose stored value the game cannot use as it stands.</summary>
    public void ReportDamaged(string key, string what, string readAs)
    {
        if (_damagedKeys.Add(key))
        {
            Log.Warning($"The stored \"{key}\" holds {what}, and is read as {readAs}.");
        }
    }

    public void SetInt(string key, int value) => _changes[key] = _values[key] = BoxOf(_boxes, key, value);

    public void SetFloat(string key, float value) => _changes[key] = _values[key] = BoxOf(_boxes, key, value);

    public void SetString(string key, string value) => _changes[key] = _values[key] = value;

    /// <summary>The same as a string of these letters, for a text that is stored often. It makes a new string only when its length changes.</summary>
    public void SetString(string key, ReadOnlySpan<char> letters) => _changes[key] = _values[key] = TextOf(_texts, key, letters);

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            _changes[key] = null;
        }
    }

    public void DeleteAll() => _values.Keys.ToList().ForEach(Delete);

    public void Flush() => _isFlushWanted = true;

    internal void Commit(double now)
    {
        if (_isFlushWanted && now >= _retryAt && !CommitNow())
        {
            _retryAt = now + RetrySeconds;
        }
    }

    internal bool CommitNow()
    {
        try
        {
            try
            {
                // A store is asked even with nothing new, so that it can tell whether what it held is still there.
                store.Commit(_changes);
            }
            catch (StoreLostException gone)
            {
                _lost = gone.Message;
                _changes.Clear();
                foreach (var (key, value) in _values)
                {
                    _changes[key] = value;
                }

                store.Commit(_changes);
            }
        }
        catch (IOException exception)
        {
            // Every two seconds the same line would fill the log.
            if (saving.NewlyFailed(nameof(Preferences), exception))
            {
                Log.Error($"The progress could not be saved, and will be tried again: {exception.Message}");
            }

            return false;
        }

        if (saving.SavedAgain(nameof(Preferences)))
        {
            Log.Info("The progress is saved again.");
        }

        // Told only once it is written, when the log has a folder to go into again.
        if (_lost is { } lost)
        {
            Log.Warning($"{lost} All the progress was written anew.");
            _lost = null;
        }

        _changes.Clear();
        _isFlushWanted = false;
        return true;
    }

    /// <summary>The box kept for a key, holding a value now. The first value of its kind for the key is boxed; later ones are written into it.</summary>
    internal static object BoxOf<T>(Dictionary<string, object> boxes, string key, T value)
        where T : struct
    {
        if (boxes.TryGetValue(key, out var box) && box is T)
        {
            Unsafe.Unbox<T>(box) = value;
            return box;
        }

        return boxes[key] = value;
    }

    /// <summary>The string kept for a key, holding these letters now. It is written into when it is as long, and made anew when it is not.</summary>
    internal static string TextOf(Dictionary<string, string> texts, string key, ReadOnlySpan<char> letters)
    {
        if (texts.TryGetValue(key, out var text) && text.Length == letters.Length)
        {
            letters.CopyTo(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(text.AsSpan()), text.Length));
            return text;
        }

        return texts[key] = new string(letters);
    }

    private T Get<T>(string key, T fallback) => _values.GetValueOrDefault(key) switch
    {
        null => fallback,
        T value => value,

        // A whole number is as good a float as any.
        int whole when typeof(T) == typeof(float) => (T)(object)(float)whole,
        var other => Damaged(key, $"a {KindOf(other.GetType())} where a {KindOf(typeof(T))} belongs", fallback),
    };

    private T Within<T>(string key, T stored, T min, T max)
        where T : INumber<T>
    {
        var nearest = T.Clamp(stored, min, max);
        return nearest == stored ? stored : Damaged(key, Invariant($"{stored}, which the game cannot use"), nearest);
    }

    private T Damaged<T>(string key, string what, T used)
    {
        ReportDamaged(key, what, Invariant($"{(used is string text ? $"\"{text}\"" : used)}"));
        return used;
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static string KindOf(Type type) => type == typeof(int) ? "whole number" : type == typeof(float) ? "number" : "text";
}
