namespace BrindleDash.Engine;

/// <summary>Advances tweens in the order they were made, so that of two on one value the later writes last.</summary>
internal sealed class TweenRunner
{
    private readonly Roster<Tween> _tweens = new();
    private readonly Stack<List<Tween>> _spareLists = new();

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Remove(Tween tween) => _tweens.Remove(tween);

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
