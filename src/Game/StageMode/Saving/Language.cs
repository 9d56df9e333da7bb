/*
 * Lists the selectable languages, which preferences store by number, so order matters.
 */
namespace BrindleDash.Game.StageMode;

public enum Language
{
    English,
    French,
}
