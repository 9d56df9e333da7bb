/*
 * Ties the generic listener to RequestPopupEvent and VexelRequestPopupEvent, with PopupScript as
 * argument.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

public sealed class RequestPopupListener : GameEventListener<PopupScript, RequestPopupEvent, VexelRequestPopupEvent>;
