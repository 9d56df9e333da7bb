namespace BrindleDash.Game.StageMode;

/// <summary>A bullet of the heaviest canons. It flies and hits as any other; its template gives it a bigger impact.</summary>
public sealed class ExplosiveBullet : Bullet;
