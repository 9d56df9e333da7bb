/*
 * Plays the stage mode in a real window, then tests its save file against kills and concurrent
 * reads. The kill test starts the probe program again and again on one folder, and each round goes
 * on from the level that the last one left on disk. The other test reads through the same
 * DataFolder that a background task is writing to. All of them judge the save by deserialising or
 * comparing the whole file.
 */
using BrindleDash.Game.StageMode;
using MemoryPack;

namespace BrindleDash.Desktop.Tests;

/// <summary>The stage mode in the real window, and its save file on a real disk.</summary>
public sealed class StageModeTests
{
    [Fact]
    public void A_click_starts_a_run_and_closing_the_window_saves()
    {
        Scratch.NeedLinux();
        using var window = new RealWindow(adjust: start => Array.ForEach(["--mode", "stages"], start.ArgumentList.Add));
        var play = new Vector2(0, -808);
        window.Program.WaitForLog(Milestones.SceneLoaded(nameof(ASceneManager.Scene.MainScene)));

        // The condition clicks each time it is evaluated, so a click that comes too early is
        // followed by another.
        window.Program.WaitUntil(() => window.Click(play).Program.Log.Contains("WAVE BEFORE BOSS"), "the first wave");
        window.PressKey("c").Drag(new Vector2(0, -500), new Vector2(300, -400));
        // Shifting by 8 and masking leaves the green part: 0x60b040 gives 0xb0, which is 176 and
        // still too bright.
        window.PressKey("Escape").Program.WaitUntil(() => (window.ColourAt(new Vector2(0, -620)) >> 8 & 0xff) < 100, "the pause to darken the meadow");
        window.Close();

        Assert.Equal(0, window.Program.WaitForExit());
        Assert.DoesNotMatch("Error:|Exception:", window.Program.Log);
        Assert.Equal(1000, MemoryPackSerializer.Deserialize<SavedDatas>(File.ReadAllBytes(Path.Combine(window.DataFolder, SavedDatas.path)))!.coins);
    }

    // Each save is about a megabyte, so the kill falls while the new file is written, flushed or put in place.
    [Fact]
    public void A_kill_during_a_save_leaves_the_old_file_or_the_new()
    {
        using var scratch = new Scratch();
        var file = Path.Combine(scratch.Path, SavedDatas.path);
        var (saved, rounds) = (0, 40);
        for (var round = 0; round < rounds; round++)
        {
            using (var program = new RunningProgram(scratch.Path, display: null, Scratch.Probe, start => start.ArgumentList.Add("save")))
            {
                // The log line proves that the program loaded the level found after the last kill.
                // The wait for the file matters in the first round alone, as later rounds find it
                // there already.
                program.WaitForLog($"Saving from level {saved}.").WaitUntil(() => File.Exists(file), "the first save");
                // The kill comes 0 to 273 ms later, 7 ms further on in each round, to fall at
                // different points of a save.
                Thread.Sleep(round * 7);
            }

            var level = MemoryPackSerializer.Deserialize<SavedDatas>(File.ReadAllBytes(file))!.level;
            Assert.InRange(level, saved, int.MaxValue);
            saved = level;
        }

        Assert.InRange(saved, rounds, int.MaxValue);
        // A kill may leave the .tmp file behind, but nothing else beside the save.
        Assert.Equal([file], Directory.GetFiles(scratch.Path, $"{SavedDatas.path}*").Except([file + ".tmp"]));
    }

    // Whatever a reader can find on the disk at some moment is what a kill at that moment would leave.
    [Fact]
    public async Task At_every_moment_of_a_save_the_file_is_the_old_one_or_the_new()
    {
        Scratch.NeedLinux();
        using var scratch = new Scratch();
        using var folder = DataFolder.Claim(scratch.Path);
        byte[][] saves = [MemoryPackSerializer.Serialize(new SavedDatas()), MemoryPackSerializer.Serialize(StageGame.Veteran(level: 5))];
        folder.Write(SavedDatas.path, saves[0]);

        var saving = Task.Run(
            () => Enumerable.Range(0, 200).ToList().ForEach(turn => folder.Write(SavedDatas.path, saves[turn % 2])), TestContext.Current.CancellationToken);
        while (!saving.IsCompleted)
        {
            // xUnit compares the arrays by content, so a mixed, short or missing file fails here.
            Assert.Contains(folder.Read(SavedDatas.path), saves);
        }

        // A failed write also completes the task and ends the loop; awaiting it brings the
        // exception out.
        await saving;
    }
}
