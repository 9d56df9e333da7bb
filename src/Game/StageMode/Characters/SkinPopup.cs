/*
 * Gives AClosablePopup a concrete type and adds nothing to it.
 */
namespace BrindleDash.Game.StageMode;

public sealed class SkinPopup : AClosablePopup;
