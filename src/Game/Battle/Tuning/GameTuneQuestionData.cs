/*
 * Picks one named alternative and pushes its texts into the tunable values. On loading, the name
 * in the preferences decides; if it is missing or unknown, the first alternative is taken and
 * saved. UpdateValues hands each text to its GameTuneValue and has it parsed at once, so readers
 * need only the cached result. A value that loaded later would put its default back over that
 * result.
 */
namespace BrindleDash.Game.Battle;

/// <summary>A choice between sets of tunable values, which a device keeps from start to start. Load its values before it.</summary>
public sealed class GameTuneQuestionData : DataAsset
{
    public required string questionName;
    public GameTuneAlternative? currentAlternative;
    public bool setByGameTune;
    public List<GameTuneValue> overriddenValues = [];
    public List<GameTuneAlternative> alternatives = [];

    public string currentAlternativeName => currentAlternative?.name ?? "";

    private static Preferences Store => World.Current.Preferences;

    private string Key => "GameTune" + questionName;

    /// <summary>
    /// False sends OnLoaded to its fallback. Nothing is saved, as the name has just come from the
    /// store.
    /// </summary>
    public bool Load() => Store.Has(Key) && SetAlternative(Store.GetString(Key), byGameTune: false, save: false);

    public void SetAlternative(GameTuneAlternative alternative, bool byGameTune, bool save)
    {
        currentAlternative = alternative;
        setByGameTune = byGameTune;
        UpdateValues();
        if (save)
        {
            Save();
        }
    }

    /// <summary>
    /// An unknown name changes neither the values nor the store.
    /// </summary>
    public bool SetAlternative(string alternative, bool byGameTune, bool save)
    {
        if (GetAlternativeByName(alternative) is not { } found)
        {
            return false;
        }

        SetAlternative(found, byGameTune, save);
        return true;
    }

    public GameTuneAlternative? GetAlternativeByName(string name) => alternatives.Find(alternative => alternative.name == name);

    /// <summary>
    /// A value that the current alternative does not list keeps what it had from the previous one.
    /// </summary>
    public void UpdateValues()
    {
        foreach (var (key, value) in currentAlternative?.values ?? [])
        {
            key.value = value;
            key.UpdateCachedValue();
        }
    }

    public void Save()
    {
        if (currentAlternative is not null)
        {
            Store.SetString(Key, currentAlternativeName);
            Store.Flush();
        }
    }

    /// <summary>For a designer who has changed <see cref="overriddenValues"/>: makes every alternative cover exactly those.</summary>
    public void AlignAlternatives()
    {
        foreach (var (_, values) in alternatives)
        {
            values.RemoveAll(entry => !overriddenValues.Contains(entry.key));
            // With A and B overridden and entries for B and C, C goes, A is added and B keeps its
            // text. The new entries are gathered into a list first, because the query reads the
            // same list that AddRange extends.
            values.AddRange([.. overriddenValues.Except(values.Select(entry => entry.key)).Select(key => new ValueOverride(key, ""))]);
        }
    }

    protected override void OnLoaded()
    {
        if (!Load() && alternatives.Count > 0)
        {
            SetAlternative(alternatives[0], byGameTune: false, save: true);
        }
    }

    public sealed record GameTuneAlternative(string name, List<ValueOverride> values);

    public sealed record ValueOverride(GameTuneValue key, string value)
    {
        public string name => $"{key.Name} - {value}";
    }
}
