namespace BrindleDash.Engine;

/// <summary>
/// The destroyed copies of templates that recycle, each rewound to a fresh copy's settings, to be given out again by the next build. A template's
/// fresh copy is made once and never hung; a copy whose tree or components cannot rewind is left to the collector.
/// </summary>
internal sealed class Spares
{
    private readonly Dictionary<Template, (Node Fresh, Stack<Node> Spares)> _byTemplate = [];

    public void Keep(Node node)
    {
        if (node.Template is { Recycles: true } template && KindOf(template) is var (fresh, spares) && node.Rewind(fresh))
        {
            spares.Push(node);
        }
    }

    public Node? Take(Template template)
    {
        if (!_byTemplate.TryGetValue(template, out var kind) || !kind.Spares.TryPop(out var spare))
        {
            return null;
        }

        spare.Revive(kind.Fresh);
        return spare;
    }

    private (Node Fresh, Stack<Node> Spares) KindOf(Template template)
    {
        if (!_byTemplate.TryGetValue(template, out var kind))
        {
            _byTemplate[template] = kind = (template.Make(), new Stack<Node>());
        }

        return kind;
    }
}
