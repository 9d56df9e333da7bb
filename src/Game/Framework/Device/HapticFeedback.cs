/*
 * Gives buttons parameterless methods to call, which end in one of the DoHaptic overloads. The
 * impact methods pass a HapticForce, the notification methods a NotificationType, and the
 * selection method nothing. The overloads have empty bodies, so callers need no platform check.
 */
namespace BrindleDash.Game.Framework;

/// <summary>Where a button can ask for a tap under the finger. A desktop has nothing to tap with, so nothing happens.</summary>
public sealed class HapticFeedback : Component
{
    public enum HapticForce
    {
        Light = 0,
        Medium = 1,
        Heavy = 2,
    }

    public enum NotificationType
    {
        Error = 0,
        Success = 1,
        Warning = 2,
    }

    public static void DoHaptic() { }

    /// <summary>
    /// Code put here would serve the light, medium and heavy methods at once, since they differ
    /// only in the force they pass.
    /// </summary>
    public static void DoHaptic(HapticForce force) { }

    public static void DoHaptic(NotificationType type) { }

    public static void DoFallbackHapticNope() { }

    public static void DoSelectionHaptic() => DoHaptic();

    public static void DoLightImapactHaptic() => DoHaptic(HapticForce.Light);

    public static void DoMediumImapactHaptic() => DoHaptic(HapticForce.Medium);

    public static void DoHeavyImapactHaptic() => DoHaptic(HapticForce.Heavy);

    public static void DoNotificationHapticError() => DoHaptic(NotificationType.Error);

    public static void DoNotificationHapticSuccess() => DoHaptic(NotificationType.Success);

    public static void DoNotificationHapticWarning() => DoHaptic(NotificationType.Warning);
}
