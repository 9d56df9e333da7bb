/*
 * Closes EventResponse over PopupScript, as RequestPopupListener's type arguments need.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

public sealed class VexelRequestPopupEvent : EventResponse<PopupScript>;
