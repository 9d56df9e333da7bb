/*
 * Gives each component hook its own bit, so that a set fits one value; HookSchedule looks methods
 * up as "On" plus these names.
 */
namespace BrindleDash.Engine;

[Flags]
internal enum Hook
{
    Created = 1,
    Enabled = 2,
    FirstFrame = 4,
    FixedStep = 8,
    Frame = 16,
    LateFrame = 32,
    Disabled = 64,
    Destroyed = 128,
    ContactEnter = 256,
    ContactStay = 512,
    ContactExit = 1024,
}
