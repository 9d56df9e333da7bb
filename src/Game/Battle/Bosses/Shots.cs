namespace BrindleDash.Game.Battle;

/// <summary>How a boss's shot makes its entrance.</summary>
internal static class Shots
{
    private const float StartScale = 0.1f;
    private const float GrowSeconds = 0.2f;

    public static void Pop(Node bullet) => bullet.TweenScale(StartScale, GrowSeconds).Reversed().Eased(Ease.OutSine);

    /// <summary>Leaves the hand just as the hand held it.</summary>
    public static void TakePoseOf(Node bullet, Node hand) => (bullet.LocalScale, bullet.Rotation) = (hand.Scale, hand.Rotation);
}
