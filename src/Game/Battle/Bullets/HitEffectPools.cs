using System.Collections;
using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Recycles hit effects, so that steady fire makes no new objects.</summary>
internal sealed class HitEffectPools
{
    private readonly Dictionary<Template, string?> _names = [];

    public static void Prepare(SimplePool<BulletFxScript> pool, Template<BulletFxScript> template)
    {
        // Oldest first: the effects of a pool last alike, so they go back in the order in which they came out.
        var shown = new List<BulletFxScript>(BulletFxScript.MostShown);
        pool.CreateFunction = _ => shown.Count < BulletFxScript.MostShown || !IsAllAlive(shown) ? template.Spawn() : Recall(shown);
        pool.OnPush = effect =>
        {
            shown.Remove(effect);
            effect.Node.SetActive(false);
        };
        pool.OnPop = effect =>
        {
            shown.Add(effect);
            effect.Node.SetActive(true);
            effect.mainEffect.Loops = false;
            effect.mainEffect.Play();
            if (effect.homecoming is { } homecoming)
            {
                homecoming.Restart();
            }
            else
            {
                effect.homecoming = effect.StartRoutine(new ReturnWhenOver(pool, effect));
            }
        };
    }

    /// <summary>
    /// Builds as many effects as may be on show at once, each with its way back and room for its particles, for a weapon that comes into a battle: a crowd under fire shows
    /// them all, and an effect built at a hit is a pause in the middle of the fight. Those on show, if any, give way. They wait where the shots'
    /// effects are shown.
    /// </summary>
    public static void Stock(SimplePool<BulletFxScript> pool, Node parent)
    {
        var taken = new HashSet<BulletFxScript>(BulletFxScript.MostShown);
        for (var index = 0; index < BulletFxScript.MostShown; index++)
        {
            taken.Add(pool.Pop()!);
        }

        foreach (var effect in taken)
        {
            effect.Node.FindAllInChildren<ParticleEmitter>(includeInactive: true).ForEach(static emitter => emitter.MakeRoom());
            effect.Node.SetParent(parent);
            pool.Push(effect);
        }
    }

    /// <summary>
    /// Ends the oldest effect on show early, as its way back into the pool would, so that it can be given out again at once: switched off, it
    /// loses its particles and its way back.
    /// </summary>
    private static BulletFxScript Recall(List<BulletFxScript> shown)
    {
        var oldest = shown[0];
        shown.RemoveAt(0);
        oldest.Node.SetActive(false);
        return oldest;
    }

    /// <summary>Effects die with their scene while the pool lives on, so those that died on show are let go.</summary>
    private static bool IsAllAlive(List<BulletFxScript> shown) => shown.RemoveAll(static effect => !effect.IsAlive) == 0;

    /// <summary>The pool that an effect asks for, if any. Only a built copy can tell, so the answer is remembered.</summary>
    public string? NameOf(Template<BulletFxScript> template)
    {
        if (!_names.TryGetValue(template, out var name))
        {
            _names[template] = name = template.Build().Get<BulletFxScript>().specialPoolName is { Length: > 0 } own ? own : null;
        }

        return name;
    }

    /// <summary>The steps of an effect's way back into its pool, which start over each time that it leaves the pool, as a hit's do.</summary>
    private sealed class ReturnWhenOver(SimplePool<BulletFxScript> pool, BulletFxScript effect) : IEnumerator<Wait>
    {
        private bool _hasWaited;

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (_hasWaited)
            {
                pool.Push(effect);
                return false;
            }

            (_hasWaited, Current) = (true, Wait.Seconds(effect.mainEffect.Style.Lifetime.Max));
            return true;
        }

        public void Reset() => _hasWaited = false;

        public void Dispose()
        {
        }
    }
}
