using System.Runtime.InteropServices;

namespace BrindleDash.Game.Battle;

public sealed class StringVariable() : Variable<string>("", new StringEvent())
{
    // The string that letters are written into, while their number stays. It is the variable's own, never one the store holds.
    private string? _written;

    /// <summary>
    /// The same as <see cref="Variable{T}.SetValue(T)"/> for a text that is set often, such as a date: the letters go into a string of the
    /// variable's own when it is as long, and the store keeps a string of its own. The value changes in place, so it is read, not kept.
    /// </summary>
    public void SetValue(ReadOnlySpan<char> letters)
    {
        if (_written?.Length == letters.Length)
        {
            letters.CopyTo(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(_written.AsSpan()), _written.Length));
        }
        else
        {
            _written = new string(letters);
        }

        Value = _written;
        RiseOnChange();
        if (isPersistent)
        {
            Store.SetString(prefsName, letters);
            Store.Flush();
        }
    }

    protected override string Read() => Store.GetString(prefsName, DefaultValue);

    protected override void Write() => Store.SetString(prefsName, Value);
}
