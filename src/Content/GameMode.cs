/*
 * Names the two modes, Main and Stages, that content tells apart.
 */
namespace BrindleDash.Content;

public enum GameMode
{
    Main,
    Stages,
}
