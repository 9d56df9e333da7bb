/*
 * Keeps the list that each PushOutScript joins and leaves, and on every frame pushes overlapping
 * pairs apart along X, then eases strays back into the horizontal range.
 */
namespace BrindleDash.Game.Battle;

/// <summary>Nudges enemies apart sideways, and keeps them on the road.</summary>
public sealed class AvoidanceManager : Component
{
    private const float ReturnPerFrame = 0.25f;

    public float maxForce = 1.3f;
    public FloatRange maxHorizontalRange = (-3.5f, 3.5f);

    private readonly List<PushOutScript> entities = [];

    public void RegisterEnemy(PushOutScript entity) => entities.Add(entity);

    public void UnregisterEnemy(PushOutScript entity) => entities.Remove(entity);

    protected override void OnFrame() => PreventOverlapping();

    private void PreventOverlapping()
    {
        for (var index = 0; index < entities.Count; index++)
        {
            // Starting past the outer index visits each pair once, as Separate moves both of its
            // members.
            for (var later = index + 1; later < entities.Count; later++)
            {
                Separate(entities[index], entities[later]);
            }

            var node = entities[index].Node;
            var inside = Math.Clamp(node.X, maxHorizontalRange.Min, maxHorizontalRange.Max);
            // At the nominal frame rate an enemy at 4.5 with a limit of 3.5 moves to 4.25.
            node.X += (inside - node.X) * ReturnPerFrame * Time.Delta * GameTime.FramesPerSecond;
        }
    }

    // The smaller of the two gives more ground.
    private void Separate(PushOutScript first, PushOutScript second)
    {
        var gap = first.Centre - second.Centre;
        var reach = first.pushOutRadius + second.pushOutRadius;
        if (gap.LengthSquared() < reach * reach)
        {
            // The push fades to nothing at full reach. Two radii of 0.5 with a sideways gap of 0.5
            // give 1.3 times FixedDelta, and each enemy moves half that.
            var push = 2 * GameTime.FixedDelta * gap.Normalized().X * maxForce * (1 - gap.Length() / reach) / reach;
            first.Node.X += second.pushOutRadius * push;
            second.Node.X -= first.pushOutRadius * push;
        }
    }
}
