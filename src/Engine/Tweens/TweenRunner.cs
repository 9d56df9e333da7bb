namespace BrindleDash.Engine;

/// <summary>Advances tweens in the order they were made, so that of two on one value the later writes last.</summary>
internal sealed class TweenRunner
{
    private readonly Roster<Tween> _tweens = new();
    private readonly Stack<List<Tween>> _spareLists = new();

    /// <summary>Tweens made ahead and put by, which may all run at some moment on top of all the others, and those of them now running.</summary>
    private int _putBy;
    private int _putByRunning;

    public int Count => _tweens.Count;

    public void Add(Tween tween)
    {
        _tweens.Add(tween);
        if (tween.IsPutBy)
        {
            _putByRunning++;
        }
        else if (_putBy > 0)
        {
            KeepRoom();
        }
    }

    public void Remove(Tween tween)
    {
        if (_tweens.Remove(tween) && tween.IsPutBy)
        {
            _putByRunning--;
        }
    }

    /// <summary>Keeps room for one more tween put by: the roster grows as the others come, as if all put by were running with them.</summary>
    public void PutBy()
    {
        _putBy++;
        KeepRoom();
    }

    private void KeepRoom() => _tweens.MakeRoomFor(_tweens.Count - _putByRunning + _putBy);

    public List<Tween> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Tween> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    public void Advance(GameTime time)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Clock != TweenClock.Manual)
            {
                tween.Advance(tween.Clock == TweenClock.Scaled ? time.Delta : time.UnscaledDelta);
            }
        }
    }
}
