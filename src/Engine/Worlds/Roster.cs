namespace BrindleDash.Engine;

/// <summary>
/// An ordered list that may change while it is walked: a member added meanwhile waits for the next walk,
/// and one removed meanwhile is skipped. Adding and removing take constant time.
/// </summary>
internal sealed class Roster<T> where T : class
{
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private T?[] _members = new T?[16];
    private int _used;
    private int _walks;

    public int Count => _places.Count;

    public void Add(T member)
    {
        if (_places.ContainsKey(member))
        {
            return;
        }

        if (_used == _members.Length)
        {
            MakeRoom();
        }

        _places.Add(member, _used);
        _members[_used++] = member;
    }

    public bool Remove(T member)
    {
        if (!_places.Remove(member, out var place))
        {
            return false;
        }

        _members[place] = null;
        return true;
    }

    /// <summary>
    /// Makes room for so many members at once without growing: a list with gaps grows when it is half full of members, or closes them. What
    /// grows doubles, as adding one by one would.
    /// </summary>
    public void MakeRoomFor(int count)
    {
        if (_places.EnsureCapacity(0) is var room && room < count)
        {
            _places.EnsureCapacity(Math.Max(count, 2 * room));
        }

        if (_members.Length < 2 * count)
        {
            Array.Resize(ref _members, Math.Max(2 * count, 2 * _members.Length));
        }
    }

    // A walk cannot close gaps, so one that may add members starts with room for them: the gaps are closed once they outnumber half the
    // members, or once they fill a list that is three quarters used, which would otherwise grow over them in the middle of the walk.
    public Enumerator GetEnumerator()
    {
        if (_walks++ == 0 && _used > Count && (_used - Count > Count / 2 || _used > _members.Length - _members.Length / 4))
        {
            CloseGaps();
        }

        return new Enumerator(this, _used);
    }

    // A roster that is seldom walked, such as the sounds that play, closes its gaps here, or it would grow with every member that ever left.
    // Out of a walk, gaps that free an eighth of the room are closed rather than grown over: a roster grows only for more members at once
    // than it has ever had, and not for the gaps that its members left since it was last walked.
    private void MakeRoom()
    {
        if (_walks == 0 && Count < _members.Length - _members.Length / 8)
        {
            CloseGaps();
        }
        else
        {
            Array.Resize(ref _members, _used * 2);
        }
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var place = 0; place < _used; place++)
        {
            if (_members[place] is { } member)
            {
                _members[place] = null;
                _places[member] = kept;
                _members[kept++] = member;
            }
        }

        _used = kept;
    }

    public struct Enumerator(Roster<T> roster, int end) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < end)
            {
                if (roster._members[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
