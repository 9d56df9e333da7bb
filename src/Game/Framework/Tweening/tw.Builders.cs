/*
 * Builds the actions that describe animations, so that callers need not name the action classes.
 * The overloads with separate numbers pack them into a vector and call the vector form, which
 * creates the action and sets its ease. Nothing moves until the action is applied to a target, and
 * its ease, delay and loops are read at that moment, so they must be set before. Not every action
 * suits every target: an unsuitable one gives null or merely waits, and a null step makes a
 * sequence throw.
 */
namespace BrindleDash.Game.Framework;

// Durations are seconds and angles degrees. The world is flat: a z is accepted and has no effect, and every axis turns the one rotation.
public static partial class tw
{
    /// <summary>
    /// Kit objects move by position, nodes by local position, and bodies by the Position of their
    /// node.
    /// </summary>
    public static TWAction MoveTo(float duration, Vector2 position, Ease ease) => new TWMoveTo(duration, position).SetEase(ease);

    public static TWAction MoveTo(float duration, float x, float y, Ease ease) => MoveTo(duration, new Vector2(x, y), ease);

    public static TWAction MoveTo(float duration, float x, float y, float z, Ease ease) => MoveTo(duration, x, y, ease);

    /// <summary>
    /// The offset is added to where the target stands when the tween starts, not when the action is
    /// built.
    /// </summary>
    public static TWAction MoveBy(float duration, Vector2 offset, Ease ease) => new TWMoveBy(duration, offset).SetEase(ease);

    public static TWAction MoveBy(float duration, float x, float y, Ease ease) => MoveBy(duration, new Vector2(x, y), ease);

    public static TWAction MoveBy(float duration, float x, float y, float z, Ease ease) => MoveBy(duration, x, y, ease);

    /// <summary>
    /// Only x is written from the tween; y stays free, so a MoveToY can run on the same target at
    /// the same time.
    /// </summary>
    public static TWAction MoveToX(float duration, float value, Ease ease) => new TWMoveAxisTo(duration, value, Vector2.UnitX).SetEase(ease);

    public static TWAction MoveToY(float duration, float value, Ease ease) => new TWMoveAxisTo(duration, value, Vector2.UnitY).SetEase(ease);

    /// <summary>
    /// The zero axis masks out both coordinates: the target's own position is written back at each
    /// step, yet the action still takes its full duration.
    /// </summary>
    public static TWAction MoveToZ(float duration, float value, Ease ease) => new TWMoveAxisTo(duration, value, Vector2.Zero).SetEase(ease);

    public static TWAction MoveByX(float duration, float value, Ease ease) => new TWMoveAxisBy(duration, value, Vector2.UnitX).SetEase(ease);

    public static TWAction MoveByY(float duration, float value, Ease ease) => new TWMoveAxisBy(duration, value, Vector2.UnitY).SetEase(ease);

    /// <summary>
    /// Like MoveToZ, this leaves the position alone and only fills time.
    /// </summary>
    public static TWAction MoveByZ(float duration, float value, Ease ease) => new TWMoveAxisBy(duration, value, Vector2.Zero).SetEase(ease);

    public static TWAction ScaleTo(float duration, Vector2 scale, Ease ease) => new TWScaleTo(duration, scale).SetEase(ease);

    /// <summary>
    /// One number sets both axes, so an object stretched to (2, 1) ends evenly scaled.
    /// </summary>
    public static TWAction ScaleTo(float duration, float scale, Ease ease) => ScaleTo(duration, new Vector2(scale), ease);

    public static TWAction ScaleTo(float duration, float sx, float sy, Ease ease) => ScaleTo(duration, new Vector2(sx, sy), ease);

    public static TWAction ScaleTo(float duration, float sx, float sy, float sz, Ease ease) => ScaleTo(duration, sx, sy, ease);

    /// <summary>Adds to the scale; it does not multiply.</summary>
    public static TWAction ScaleBy(float duration, Vector2 scale, Ease ease) => new TWScaleBy(duration, scale).SetEase(ease);

    /// <summary>
    /// From a scale of 1, a value of 0.5 ends at 1.5 and a value of 2 ends at 3.
    /// </summary>
    public static TWAction ScaleBy(float duration, float scale, Ease ease) => ScaleBy(duration, new Vector2(scale), ease);

    public static TWAction ScaleBy(float duration, float sx, float sy, Ease ease) => ScaleBy(duration, new Vector2(sx, sy), ease);

    public static TWAction ScaleBy(float duration, float sx, float sy, float sz, Ease ease) => ScaleBy(duration, sx, sy, ease);

    /// <summary>
    /// Fades kit objects; on a node it waits for the same time without a visible change.
    /// </summary>
    public static TWAction AlphaTo(float duration, float alpha, Ease ease) => new TWAlphaTo(duration, alpha).SetEase(ease);

    /// <summary>For kit objects. A node is turned by the forms that name an axis.</summary>
    public static TWAction RotateTo(float duration, float rotation, Ease ease) => new TWRotateTo(duration, rotation).SetEase(ease);

    /// <summary>
    /// Adds to the starting angle. Like RotateTo, it gives null for a node.
    /// </summary>
    public static TWAction RotateBy(float duration, float rotation, Ease ease) => new TWRotateBy(duration, rotation).SetEase(ease);

    /// <summary>
    /// The X, Y and Z forms write the same angle, so two of them running at once on one target
    /// would overwrite each other.
    /// </summary>
    public static TWAction RotateXTo(float duration, float rotation, Ease ease) => new TWRotateXTo(duration, rotation).SetEase(ease);

    public static TWAction RotateYTo(float duration, float rotation, Ease ease) => new TWRotateYTo(duration, rotation).SetEase(ease);

    public static TWAction RotateZTo(float duration, float rotation, Ease ease) => new TWRotateZTo(duration, rotation).SetEase(ease);

    public static TWAction RotateXBy(float duration, float rotation, Ease ease) => new TWRotateXBy(duration, rotation).SetEase(ease);

    public static TWAction RotateYBy(float duration, float rotation, Ease ease) => new TWRotateYBy(duration, rotation).SetEase(ease);

    /// <summary>
    /// Adds to the angle at the start: from 350, a value of 20 aims at 370, as nothing here wraps
    /// it.
    /// </summary>
    public static TWAction RotateZBy(float duration, float rotation, Ease ease) => new TWRotateZBy(duration, rotation).SetEase(ease);

    /// <summary>
    /// The shake is made by the node, also for a kit object. The ease takes hold only if the tween
    /// that comes back is an EasedTween.
    /// </summary>
    public static TWAction Shake(float duration, float strength, Ease ease) => new TWShake(duration, strength).SetEase(ease);

    /// <summary>For kit objects. Each control point lies a share of the way along (length) and a share of it aside (height).</summary>
    public static TWAction BezierFromTo(
        float duration, float fromX, float fromY, float toX, float toY, float length1, float height1, float length2, float height2, int dir) =>
        new TWBezierFromTo(duration, new Arc(new(fromX, fromY), new(toX, toY), new(length1, height1), new(length2, height2), IsFlipped: dir < 0));

    /// <summary>The same for nodes, which bends the other way for a positive <paramref name="dir"/>.</summary>
    public static TWAction BezierFromTo(float duration, Vector2 from, Vector2 to, float length1, float height1, float length2, float height2, int dir) =>
        new TWBezierFromToXZY(duration, new Arc(from, to, new(length1, height1), new(length2, height2), IsFlipped: dir > 0));

    /// <summary>Leads from wherever the target stands through the points, which for a node are in world space.</summary>
    /// <param name="gizmoColor">Without effect: there is no editor that would draw the path.</param>
    public static TWAction Path(
        float duration, Vector2[] points, Ease ease, PathShape pathType = default, PathFacing pathMode = default,
        int resolution = 10, Color? gizmoColor = null) =>
        new TWPath(duration, points, pathType, pathMode, Math.Max(resolution, 1)).SetEase(ease);

    /// <summary>
    /// Disposes of a kit object, or destroys a node or a body's node, once the duration is over. As
    /// a step, it belongs at the end of a sequence, since later steps would find the target gone.
    /// </summary>
    public static TWAction RemoveSelf(float duration = 0) => new TWRemoveSelf(duration);

    /// <summary>
    /// Takes no ease, as a pause shows nothing. To postpone a single action, SetDelay on that
    /// action does the same without a sequence.
    /// </summary>
    public static TWAction Delay(float duration) => new TWDelay(duration);

    public static TWAction Callback(Action callback) => Callback(0, callback);

    /// <summary>
    /// The duration is the wait before the callback, which runs on completion and only once,
    /// whatever SetLoop says.
    /// </summary>
    public static TWAction Callback(float duration, Action callback) => new TWCallback(duration, callback);

    /// <summary>Only as a step of a <see cref="Sequence"/>.</summary>
    public static TWAction SeqCallback(Action callback) => SeqCallback(0, callback);

    /// <summary>
    /// Applied by itself it gives null for every kind of target, because the wait and the callback
    /// are written straight into the sequence; a negative duration counts as 0.
    /// </summary>
    public static TWAction SeqCallback(float duration, Action callback) => new TWSeqCallback(duration, callback);

    /// <summary>
    /// Steps run in the order given. A delay or loops set on the result hold for the sequence as a
    /// whole, beside those of its steps.
    /// </summary>
    public static TWAction Sequence(params TWAction[] actions) => new TWSequence(actions);

    /// <summary>
    /// The callback receives each eased value, and the target itself is not changed.
    /// </summary>
    public static TWAction NumberFromTo(float duration, float from, float to, Action<float> stepCallback, Ease ease) =>
        new TWNumberFromTo(duration, from, to, stepCallback).SetEase(ease);

    /// <summary>
    /// For kit objects only. An ease that overshoots carries the count past its end for a while,
    /// held within the range of a long.
    /// </summary>
    public static TWAction TextIntFromTo(float duration, long from, long to, NumberMode numberMode, string? prefix, string? suffix, Ease ease) =>
        new TWTextIntFromTo(duration, from, to, numberMode, prefix, suffix).SetEase(ease);

    /// <summary>
    /// Needs a text field as its target; the key names the variable that is set and flushed at each
    /// step.
    /// </summary>
    public static TWAction TextTemplateValueFromTo(float duration, long from, long to, string key, Ease ease) =>
        new TWTextTemplateValueFromTo(duration, from, to, key).SetEase(ease);
}
