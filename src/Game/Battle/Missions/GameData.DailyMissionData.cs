/*
 * Keeps the day's missions drawn, listening and stored. Reset retires the old draw, picks a new
 * one, starts it from zero and saves it; Load brings a stored draw back by name and falls back on
 * Reset when it cannot be used. What is stored here is the names alone, as each mission keeps its
 * own claimed flag. A mission counts only between ActiveAll and Clear, so changes to the active
 * list should go through these methods.
 */
using System.Text.Json;

namespace BrindleDash.Game.Battle;

public sealed partial class GameData
{
    /// <summary>Three pools of missions, and today's draw of one from each.</summary>
    public sealed class DailyMissionData
    {
        private const string ActiveKey = "activeMissions";

        public readonly List<DailyMission> activeMissions = [];
        public List<DailyMission> missionsPool1 = [];
        public List<DailyMission> missionsPool2 = [];
        public List<DailyMission> missionsPool3 = [];
        public required StringVariable lastDailyMissionResetTime;

        private static Preferences Store => World.Current.Preferences;

        private List<DailyMission>[] Pools => [missionsPool1, missionsPool2, missionsPool3];

        public void Reset()
        {
            Clear();
            // An empty pool is passed over, so a draw may hold fewer than three missions.
            activeMissions.AddRange(Pools.Where(pool => pool.Count > 0).Select(World.Current.Random.Pick));
            activeMissions.ForEach(mission => mission.ResetMission());
            ActiveAll();
            Save();
        }

        /// <summary>
        /// Missions must be deactivated before the list lets go of them, or their counters would go
        /// on rising with nothing left here to stop them.
        /// </summary>
        public void Clear()
        {
            foreach (var mission in activeMissions)
            {
                mission.ResetMission();
                mission.Deactivate();
            }

            activeMissions.Clear();
        }

        public void ActiveAll() => activeMissions.ForEach(mission => mission.Activate());

        public void Save()
        {
            Store.SetString(ActiveKey, JsonSerializer.Serialize(activeMissions.Select(mission => mission.Name), MissionNames.Default.IEnumerableString));
            Store.Flush();
        }

        /// <summary>
        /// A stored set that is unreadable, names a mission that no longer exists, or holds more than one of a pool, gives way to
        /// a new draw.
        /// </summary>
        public void Load()
        {
            // With nothing stored the active list stays as it is, and the first draw is left to a
            // later Reset.
            if (!Store.Has(ActiveKey))
            {
                return;
            }

            var all = GetAllMissions();
            // A name without a mission becomes a null entry, while unreadable text makes the whole
            // list null; the test below turns both away.
            var stored = ReadNames(Store.GetString(ActiveKey))?.ConvertAll(name => all.Find(mission => mission.Name == name));
            if (stored is null || stored.Contains(null) || !IsOneAPool(stored))
            {
                Store.ReportDamaged(ActiveKey, "no day's draw of missions", "a new draw");
                Reset();
                return;
            }

            // Adds to the list without clearing it, so Load expects to run on an empty one.
            // Counters are not reset, which lets progress outlast a restart.
            activeMissions.AddRange(stored.OfType<DailyMission>());
            ActiveAll();
        }

        public List<DailyMission> GetAllMissions() => [.. missionsPool1, .. missionsPool2, .. missionsPool3];

        public bool IsAnyReadyToClaim() => activeMissions.Exists(mission => mission.IsCompleted() && !mission.isRewardClaimed);

        /// <summary>
        /// Two stored missions from one pool count 2 and fail; none from a pool passes, as that
        /// pool may have been empty at the draw. Load has ruled out nulls before it asks.
        /// </summary>
        private bool IsOneAPool(List<DailyMission?> stored) => Pools.All(pool => stored.Count(mission => pool.Contains(mission!)) <= 1);

        private static List<string>? ReadNames(string json)
        {
            try
            {
                using var document = JsonDocument.Parse(json);
                // An object at the root reads as an empty draw, which Load accepts without a
                // report. A JSON null comes back as null, and a number or text throws and ends as
                // null too.
                return document.RootElement.ValueKind == JsonValueKind.Object ? [] : document.Deserialize(MissionNames.Default.ListString);
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
