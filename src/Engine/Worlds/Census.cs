/*
 * Bundles three counts into one immutable value, compared by content.
 */
namespace BrindleDash.Engine;

public readonly record struct Census(int Nodes, int Tweens, int Routines);
