/*
 * Computes where the edges and centre of a KitObject lie, and moves it so that one of them lands
 * on a given coordinate. This rests on Reach, which measures from the object's position to a point
 * of its box, and on Place, which subtracts that distance to find the position. Points are given
 * as fractions, (0, 0) for the left top and (1, 1) for the right bottom. The other extensions
 * convert points, switch controller pages, add children by URL and attach click callbacks.
 */
using System.Diagnostics.CodeAnalysis;

namespace BrindleDash.Game.Framework;

/// <summary>Edges and centres of a kit object's scaled box in its parent's coordinates, and a few everyday operations on components.</summary>
public static class SMoraineExtend
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Vector2 GetLocalCenterXY(this KitObject node) => node.position + node.Reach(Middle);

    public static void SetLocalCenterXY(this KitObject node, Vector2 center) => node.Place(Middle, center.X, center.Y);

    public static float GetCenterX(this KitObject node) => node.GetLocalCenterXY().X;

    public static float GetCenterY(this KitObject node) => node.GetLocalCenterXY().Y;

    /// <summary>
    /// The x that would put the node's centre on tx; nothing is moved. With a scaled width of 200
    /// and an anchor of 0, tx 300 gives 200.
    /// </summary>
    public static float GetToCenterX(this KitObject node, float tx) => tx - node.Reach(Middle).X;

    public static float GetToCenterY(this KitObject node, float ty) => ty - node.Reach(Middle).Y;

    public static float GetLeftX(this KitObject node) => node.x + node.Reach(Vector2.Zero).X;

    public static float GetRightX(this KitObject node) => node.GetFromRightX(node.x);

    public static float GetToRightX(this KitObject node, float tx) => tx - node.Reach(Vector2.One).X;

    /// <summary>
    /// The inverse of GetToRightX: tx is a position the node might have, and the result is its
    /// right edge there.
    /// </summary>
    public static float GetFromRightX(this KitObject node, float tx) => tx + node.Reach(Vector2.One).X;

    public static float GetTopY(this KitObject node) => node.y + node.Reach(Vector2.Zero).Y;

    public static float GetBottomY(this KitObject node) => node.GetFromBottomY(node.y);

    public static float GetToBottomY(this KitObject node, float ty) => ty - node.Reach(Vector2.One).Y;

    public static float GetFromBottomY(this KitObject node, float ty) => ty + node.Reach(Vector2.One).Y;

    /// <summary>
    /// Copies the target's centre without converting it, so the centres coincide only when both
    /// parents share a coordinate system.
    /// </summary>
    public static void SetToCenter(this KitObject node, KitObject target) => node.SetLocalCenterXY(target.GetLocalCenterXY());

    public static void SetToCenter(this KitObject node, float tx, float ty) => node.Place(Middle, tx, ty);

    public static void SetToCenterBottom(this KitObject node, float tx, float ty) => node.Place(new Vector2(0.5f, 1), tx, ty);

    public static void SetToCenterTop(this KitObject node, float tx, float ty) => node.Place(new Vector2(0.5f, 0), tx, ty);

    public static void SetToLeftBottom(this KitObject node, float tx, float ty) => node.Place(new Vector2(0, 1), tx, ty);

    public static void SetToLeftTop(this KitObject node, float tx, float ty) => node.Place(Vector2.Zero, tx, ty);

    public static void SetToLeft(this KitObject node, float tx) => node.x = tx - node.Reach(Vector2.Zero).X;

    public static void SetToRight(this KitObject node, float tx) => node.x = node.GetToRightX(tx);

    /// <summary>The point at fractions of one object's box, in the coordinates of another's children.</summary>
    public static Vector2 ConvertToTargetXY(this KitObject self, KitObject target, float fx, float fy) =>
        target.GlobalToLocal(self.LocalToGlobal(new Vector2(fx, fy) * self.size));

    public static KitComponent ApplyControllerPage(this KitComponent component, string controllerName, string pageName)
    {
        // A missing controller is skipped silently; the component is returned either way, for
        // chaining.
        component.GetController(controllerName)?.selectedPage = pageName;
        return component;
    }

    public static bool IsControllerPage(this KitComponent component, string controllerName, string pageName) =>
        component.GetController(controllerName)?.selectedPage == pageName;

    public static KitObject AddChildWithURL(
        this KitComponent component, string url, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type? userClass = null) =>
        component.AddChild(UiPackage.CreateObjectFromURL(url, userClass));

    /// <summary>
    /// The cast relies on CreateObjectFromURL, which either makes an instance of the class it is
    /// passed or throws.
    /// </summary>
    public static T AddChildWithURL<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(this KitComponent component, string url)
        where T : KitObject => (T)component.AddChildWithURL(url, typeof(T));

    /// <param name="clickInterval">Real seconds after an accepted click during which further ones are dropped.</param>
    public static T? AddButtonClick<T>(this T? button, Action callback, float clickInterval = 0) where T : KitObject
    {
        if (button is null)
        {
            Log.Error("SMoraineExtend:AddButtonClick Error");
            return null;
        }

        // Both handlers below capture this variable, so each call of AddButtonClick has its own
        // interval and adds one more callback to the button.
        var lastClickTime = 0d;
        button.onRemovedFromStage += _ => lastClickTime = 0;
        button.onClick += () =>
        {
            var now = button.World.Time.UnscaledNow;
            // Dropped clicks do not extend the wait: with an interval of 1, clicks at 10.0, 10.4
            // and 11.0 are accepted, dropped and accepted.
            if (now - lastClickTime >= clickInterval)
            {
                // Set before the callback, so that a callback which takes the button off the stage
                // leaves the reset to 0 standing.
                lastClickTime = now;
                callback();
            }
        };
        return button;
    }

    /// <summary>From the object's position to a point of its box.</summary>
    private static Vector2 Reach(this KitObject node, Vector2 fractions) => (fractions - node.anchor) * node.actualSize;

    /// <summary>
    /// Solves position + Reach = target for the position. A 200 by 100 box with anchor (0, 0),
    /// centred on (300, 200), goes to (200, 150).
    /// </summary>
    private static void Place(this KitObject node, Vector2 fractions, float tx, float ty) => node.position = new Vector2(tx, ty) - node.Reach(fractions);
}
