/*
 * Walks a component's tree and pairs the objects it recognises with rows of the table, either by
 * component name and path or by the key that an object shows. AddObserver registers the tree and
 * then calls RefreshText, which SwitchTo also runs on a change of language. Both work on
 * _observerDict, where an object keeps its first row until it is disposed or removed.
 */
namespace BrindleDash.Game.Framework;

// The objects whose words or pictures follow the language.
public sealed partial class LanguageMgr
{
    private readonly Dictionary<KitObject, ConfigItem> _observerDict = [];
    private KitComponent? m_scene;

    /// <summary>Translates whatever in the component shows a key of the table or is named by one, now and after every change of language.</summary>
    public void AddObserver(KitComponent? obj, bool isMainScene = false)
    {
        Register(obj);
        RefreshText();
        m_scene = isMainScene ? obj : m_scene;
    }

    public void RemoveObserver(KitObject obj) => _observerDict.Remove(obj);

    public void RefreshText()
    {
        // This read may itself choose a language and run this method through SwitchTo. The loop
        // below then finds the objects already current and skips them.
        var language = curLanguageKey;
        // A snapshot, so that the map may change while objects are being written.
        foreach (var (observed, item) in _observerDict.ToArray())
        {
            // A row without this language leaves the object and its currentKey alone: with cells
            // for en and fr only, a switch from en to de keeps the English words, and going back
            // to en has nothing to write.
            if (observed.isDisposed || item.currentKey == language || !item.config.TryGetValue(language, out var text))
            {
                continue;
            }

            item.currentKey = language;
            // An empty cell counts as handled, but the words shown before stay.
            if (!string.IsNullOrEmpty(text))
            {
                Write(observed, text);
            }
        }
    }

    private static void Write(KitObject observed, string text)
    {
        switch (observed)
        {
            case KitTextInput input:
                input.promptText = text;
                break;
            case KitLoader loader:
                loader.url = text;
                break;
            default:
                observed.text = text;
                break;
        }
    }

    private void Register(KitComponent? container)
    {
        if (container is not { isDisposed: false })
        {
            return;
        }

        // A copy that was renamed still answers to the name of its design.
        foreach (var (path, row) in Table.FieldsOf(container.name).Concat(Table.FieldsOf(container.Node.Template?.Name)))
        {
            Observe(container.GetChildByPath(path) as KitTextField, row);
        }

        // Objects matched by path above are in the map by now and are passed over, so a path wins
        // over a key shown as text.
        foreach (var child in container.children.Where(child => !_observerDict.ContainsKey(child)))
        {
            Register(child as KitComponent ?? (child as KitLoader)?.component);
            Observe(child, child switch
            {
                KitTextInput input when Table.Find(input.promptText) is { } row => row,
                KitTextField field => Table.Find(field.text),
                KitLoader { component: null } loader => Table.Find(loader.url),
                _ => null,
            });
        }
    }

    private void Observe(KitObject? observed, Dictionary<string, string>? row)
    {
        // TryAdd keeps the first row found, and a repeated registration adds no second disposal
        // callback.
        if (observed is not null && row is not null && _observerDict.TryAdd(observed, new ConfigItem(row)))
        {
            observed.onDisposed += RemoveObserver;
        }
    }

    private sealed record ConfigItem(Dictionary<string, string> config)
    {
        /// <summary>The language that was last written into the object.</summary>
        public string currentKey { get; set; } = "";
    }
}
