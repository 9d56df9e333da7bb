/*
 * Keeps the chosen language in _languageKey, saves it in the player's preferences and looks texts
 * up in a LanguageTable. Init loads the key and the table on first use, and Table calls it on
 * every read. A change goes through SwitchTo, which saves the key, refreshes the default font and
 * the observed objects, and tells the listeners last. Merely reading curLanguageKey can cause such
 * a change, when the saved key is not in the table.
 */
using System.Diagnostics.CodeAnalysis;
using BrindleDash.Game.SdkBridge;

namespace BrindleDash.Game.Framework;

/// <summary>Translates the kit's texts. This file chooses the language and answers single texts.</summary>
public sealed partial class LanguageMgr
{
    public const string TAG = "LanguagePresenter";
    /// <summary>
    /// Separates the keys in one textKey cell when several share a row.
    /// </summary>
    public const char Spilit = '#';
    public const string TextFont = "textFont";
    public const string LanguageName = "languageName";
    public const string TextKey = "textKey";
    public const string SaveKey = "LanguageMgr_languageKey";
    public const string DefaultLanguageKey = "en";

    private LanguageTable? _table;
    private string _languageKey = "";

    public enum EventType
    {
        OnLanguageChange = 0,
    }

    public static LanguageMgr Instance => World.Current.State<LanguageMgr>();

    public Listener listener { get; } = new();

    /// <summary>The font of the languages that name none.</summary>
    public string InitDefaultFont { get; private set; } = "";

    public IReadOnlyDictionary<string, string> supportTypes => Table.Languages;

    public string curLanguageName => supportTypes.GetValueOrDefault(curLanguageKey, curLanguageKey);

    /// <summary>
    /// Looks for the letters anywhere in the key and in either case, so "ar-EG" counts like "ar".
    /// </summary>
    public bool IsRTLText => curLanguageKey.Contains("ar", StringComparison.OrdinalIgnoreCase);

    /// <summary>The player's choice, or else the device's language, or else English.</summary>
    public string curLanguageKey
    {
        get => supportTypes.ContainsKey(_languageKey) ? _languageKey : ChooseFirstLanguage();
        set
        {
            // Loads the saved key first, so that the comparison below is with the last choice and
            // not with the field's initial value.
            Init();
            if (value == _languageKey)
            {
                return;
            }

            if (supportTypes.ContainsKey(value))
            {
                Util.LogDebug(TAG, $"GameLanguage change --> {value}");
                SwitchTo(value);
            }
            else
            {
                Log.Error($"GameLanguage This language is not supported: {value}");
            }
        }
    }

    private LanguageTable Table
    {
        get
        {
            Init();
            return _table;
        }
    }

    [MemberNotNull(nameof(_table))]
    public void Init()
    {
        if (_table is null)
        {
            // Taken before RefreshDefaultFont can replace it, since languages without a font of
            // their own return to it.
            InitDefaultFont = Kit.defaultFont;
            _languageKey = PlayerPrefsMgr.GetString(SaveKey);
            // Has to be set before RefreshDefaultFont, which reads Table and so enters Init again;
            // with the field still null that would never end.
            _table = new LanguageTable();
            RefreshDefaultFont();
        }
    }

    public bool GetTextByKey(string? textKey, [NotNullWhen(true)] out string? result)
    {
        // An empty cell still counts as found. A blank or unknown key, or a row without the
        // current language, gives false.
        result = string.IsNullOrWhiteSpace(textKey) ? null : Table.Find(textKey)?.GetValueOrDefault(curLanguageKey);
        return result is not null;
    }

    /// <summary>The key itself stands in for a missing text.</summary>
    public string GetLanguageText(string key)
    {
        if (GetTextByKey(key, out var text))
        {
            return text;
        }

        Log.Warning($"The language table has no such text，key={key}，_languageKey={curLanguageKey}");
        return key;
    }

    public void SetText(KitTextField textField, string? textKey)
    {
        // A key without a text is shown as it stands.
        textField.text = GetTextByKey(textKey, out var text) ? text : textKey;
        // Only a field aligned at X 0 moves to the other side; a centred one at 0.5 stays.
        if (textField.align.X == 0 && IsRTLText)
        {
            textField.align = textField.align with { X = 1 };
        }
    }

    private string ChooseFirstLanguage()
    {
        // The table's keys are compared with case, so a device code "FR" must become "fr" to find
        // its column.
        var device = Sdk.GetSysLanguageCode().ToLowerInvariant();
        var (key, type) = supportTypes.ContainsKey(device) ? (device, "Device") : (DefaultLanguageKey, "Default");

        // With a table that lacks English every read ends here, those of the listeners too.
        if (key != _languageKey)
        {
            SwitchTo(key);
            Util.LogDebug(TAG, $"GameLanguage First Set --> {key}", $"Type={type}");
        }

        return key;
    }

    /// <summary>
    /// The key is set before anything is refreshed, because RefreshText and the listeners read
    /// curLanguageKey. With the old key still in place, that read could start the switch again.
    /// </summary>
    private void SwitchTo(string key)
    {
        PlayerPrefsMgr.SetString(SaveKey, _languageKey = key);
        PlayerPrefsMgr.Save();
        RefreshDefaultFont();
        RefreshText();
        listener.EmitEvent(EventType.OnLanguageChange);
    }

    private void RefreshDefaultFont()
    {
        // An empty cell counts as no font. The lookup uses _languageKey, as the getter of
        // curLanguageKey could start a switch in the middle of Init.
        var font = Table.Find(TextFont)?.GetValueOrDefault(_languageKey) is { Length: > 0 } named ? named : InitDefaultFont;
        if (font == Kit.defaultFont)
        {
            return;
        }

        Kit.defaultFont = font;
        foreach (var top in new[] { m_scene, Singleton<KitRoot>.Current })
        {
            if (top is { isDisposed: false })
            {
                Kit.RefreshFonts(top);
            }
        }

        Util.LogDebug(TAG, $"LanguageMgr 刷新默认字体={font}");
    }

    public sealed class Listener : SEventDispatch<EventType>
    {
        public void OnLanguageChange(object objKey, Action callback) => Add(objKey, EventType.OnLanguageChange, callback);
    }
}
