/*
 * Pairs a settable level with a separate call for updating.
 */
namespace BrindleDash.Game.StageMode;

public interface IUpgradable
{
    int level { get; set; }

    void UpdateLevel();
}
