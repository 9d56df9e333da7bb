namespace BrindleDash.Game.StageMode;

/// <summary>Weaves down the field along its curves, with <see cref="SnakePart"/>s trailing after it.</summary>
public sealed class SnakeHead : BasicEnemy
{
    protected override void OnFrame()
    {
        if (!isDead)
        {
            UpdateDirection();
        }

        base.OnFrame();
    }
}
