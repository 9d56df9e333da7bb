using BrindleDash.Game.Framework;

namespace BrindleDash.Game.Battle;

/// <summary>Recycles hit effects, so that steady fire makes no new objects.</summary>
internal sealed class HitEffectPools
{
    private readonly Dictionary<Template, string?> _names = [];

    public static void Prepare(SimplePool<BulletFxScript> pool, Template<BulletFxScript> template)
    {
        pool.CreateFunction = _ => template.Spawn();
        pool.OnPush = effect => effect.Node.SetActive(false);
        pool.OnPop = effect =>
        {
            effect.Node.SetActive(true);
            effect.mainEffect.Loops = false;
            effect.mainEffect.Play();
            effect.StartRoutine(ReturnWhenOver(effect));
        };

        IEnumerator<Wait> ReturnWhenOver(BulletFxScript effect)
        {
            yield return Wait.Seconds(effect.mainEffect.Style.Lifetime.Max);
            pool.Push(effect);
        }
    }

    /// <summary>The pool that an effect asks for, if any. Only a built copy can tell, so the answer is remembered.</summary>
    public string? NameOf(Template<BulletFxScript> template)
    {
        if (!_names.TryGetValue(template, out var name))
        {
            _names[template] = name = template.Build().Get<BulletFxScript>().specialPoolName is { Length: > 0 } own ? own : null;
        }

        return name;
    }
}
