using BrindleDash.Game.StageMode;

namespace BrindleDash.Desktop.Probe;

/// <summary>Saves the stage mode's progress as fast as it can, one level higher each time, in a file of about a megabyte.</summary>
internal static class Saver
{
    public const int Heroes = 60_000;

    public static int RunUntilKilled(string path)
    {
        var folder = DataFolder.Claim(path);
        var log = new LogFile(folder);
        _ = new World(new Platform { Files = folder, Log = log });
        var datas = SavedDatas.LoadDatas();
        for (var hero = datas.unlockedCharacters.Count; hero < Heroes; hero++)
        {
            datas.unlockedCharacters[hero] = new CharacterData { powerLevel = 1 + hero % 15, lifeLevel = 1 + hero % 7 };
        }

        log.Info($"Saving from level {datas.level}.");
        while (true)
        {
            datas.level++;
            SavedDatas.SaveDatas(datas);
        }
    }
}
