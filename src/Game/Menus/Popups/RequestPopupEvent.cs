/*
 * Closes the generic game event over PopupScript as its argument type.
 */
using BrindleDash.Game.Battle;

namespace BrindleDash.Game.Menus;

public sealed class RequestPopupEvent : GameEvent<PopupScript>;
