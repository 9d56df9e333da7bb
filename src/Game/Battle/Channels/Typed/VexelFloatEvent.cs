/*
 * Keeps operations on a float; invoking an empty list does nothing.
 */
namespace BrindleDash.Game.Battle;

public sealed class VexelFloatEvent : EventResponse<float>;
