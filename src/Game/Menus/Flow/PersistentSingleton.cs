namespace BrindleDash.Game.Menus;

internal static class PersistentSingleton
{
    /// <summary>The first of its kind outlives every scene. A later one takes itself off its node, and leaves the node be.</summary>
    public static void BecomeTheOnlyOne<T>(this T candidate) where T : Component
    {
        if (Singleton<T>.Current is null)
        {
            Singleton<T>.Current = candidate;
            candidate.Node.MakePersistent();
        }
        else
        {
            candidate.Remove();
        }
    }
}
