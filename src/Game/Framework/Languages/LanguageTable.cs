/*
 * Loads the built-in rows once and indexes them by each of their keys. The languageName row
 * decides which languages exist, and the other rows are only checked against it when logging is
 * on. LanguageMgr looks rows up through Find for single keys and through FieldsOf for the text
 * fields of a component.
 */
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace BrindleDash.Game.Framework;

/// <summary>The texts by key and language. A key with a dot inside names a component and the path of a text field in it.</summary>
internal sealed class LanguageTable
{
    private const string ResourceName = "language_config";

    private readonly Dictionary<string, Row> _rows = [];

    public LanguageTable()
    {
        foreach (var row in SJsonMeta.Load(ResourceName, LanguageRows.Default.DictionaryStringStringArray) ?? [])
        {
            if (row?.GetValueOrDefault(LanguageMgr.TextKey) is { } keys && !string.IsNullOrWhiteSpace(keys))
            {
                // "play#start" puts the same row under both "play" and "start". A key that comes
                // again replaces the earlier row.
                Array.ForEach(keys.Split(LanguageMgr.Spilit), key => _rows[key] = row);
            }
        }

        // The key column is a cell like the others and would otherwise pass for a language.
        Languages = new(Find(LanguageMgr.LanguageName)?.Where(cell => cell.Key != LanguageMgr.TextKey) ?? []);
        if (Languages.Count == 0)
        {
            FallBackToEnglish();
        }
        else if (Util.IsLog)
        {
            ReportGaps();
        }
    }

    /// <summary>Each language's key and the name it goes by, in the table's order.</summary>
    public OrderedDictionary<string, string> Languages { get; }

    public Row? Find(string? key) => key is null ? null : _rows.GetValueOrDefault(key);

    /// <summary>
    /// "Main.top.title" answers to the component "Main" with the path "top", "title". Keys with
    /// nothing after the dot are left out, and a null name matches none.
    /// </summary>
    public IEnumerable<(string[] Path, Row Row)> FieldsOf(string? componentName) => _rows
        .Where(entry => entry.Key.Split('.', 2) is [var name, { Length: > 0 }] && name == componentName)
        .Select(entry => (entry.Key.Split('.')[1..], entry.Value));

    /// <summary>
    /// Keeps Languages from being empty; the warning is only for a table that does have rows.
    /// </summary>
    private void FallBackToEnglish()
    {
        Languages[LanguageMgr.DefaultLanguageKey] = "English";
        if (_rows.Count > 0)
        {
            Log.Warning($"The language table has no \"{LanguageMgr.LanguageName}\" row, so English is the only language.");
        }
    }

    private void ReportGaps()
    {
        // The font row may have gaps, since RefreshDefaultFont falls back to the initial font.
        foreach (var (key, row) in _rows.Where(entry => entry.Key != LanguageMgr.TextFont))
        {
            foreach (var language in Languages.Keys.Where(language => !row.ContainsKey(language)))
            {
                Log.Error($"LoadLanguageConfigError:{key}, miss:{language}");
            }
        }
    }
}
