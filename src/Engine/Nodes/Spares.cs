using System.Runtime.CompilerServices;

namespace BrindleDash.Engine;

/// <summary>
/// The destroyed copies of templates that recycle, each rewound to a fresh copy's settings, to be given out again by the next build. A template's
/// fresh copy is made once and never hung; a copy whose tree or components cannot rewind is left to the collector. A template that is no longer
/// known anywhere else is forgotten here too, with its copies, so that templates made on the fly do not pile up.
/// </summary>
internal sealed class Spares
{
    private readonly ConditionalWeakTable<Template, Kind> _byTemplate = [];

    public void Keep(Node node)
    {
        if (node.Template is { Recycles: true } template && _byTemplate.GetValue(template, static template => new Kind(template.Make())) is var kind
            && node.Rewind(kind.Fresh))
        {
            kind.Spares.Push(node);
        }
    }

    /// <summary>Builds copies that never live, each prepared for its first life, and keeps them, until the template has so many spares.</summary>
    public void Stock(Template template, int count)
    {
        var spares = SparesOf(template);
        for (var had = -1; spares.Count < count && spares.Count > had;)
        {
            had = spares.Count;
            template.Make().DestroyNow();
            if (spares.Count > had)
            {
                spares.Peek().Prepare();
            }
        }
    }

    /// <summary>Builds so many copies more than the template has spares now, as <see cref="Stock"/> builds them.</summary>
    public void StockMore(Template template, int count) => Stock(template, SparesOf(template).Count + count);

    /// <summary>Rewinds the spare once more, for what a stale hand may have changed in it since it was kept.</summary>
    public Node? Take(Template template)
    {
        if (_byTemplate.TryGetValue(template, out var kind))
        {
            while (kind.Spares.TryPop(out var spare))
            {
                if (spare.Rewind(kind.Fresh))
                {
                    spare.Revive(kind.Fresh);
                    return spare;
                }
            }
        }

        return null;
    }

    private Stack<Node> SparesOf(Template template) => _byTemplate.GetValue(template, static template => new Kind(template.Make())).Spares;

    private sealed class Kind(Node fresh)
    {
        public Node Fresh { get; } = fresh;
        public Stack<Node> Spares { get; } = new();
    }
}
