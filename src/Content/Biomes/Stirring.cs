namespace BrindleDash.Content.Biomes;

/// <summary>Keeps a piece of scenery moving about its place, out of step with its neighbours.</summary>
internal sealed class Stirring(Motion motion) : Component
{
    /// <summary>The pace of the second wave against the first; being no simple ratio, the two never fall into a pattern.</summary>
    private const float CrossPace = 1.37f;

    private float _phase;
    private float _lift;

    protected override bool Rewind(Component fresh)
    {
        (_phase, _lift) = (((Stirring)fresh)._phase, ((Stirring)fresh)._lift);
        return true;
    }

    protected override void OnCreated() => _phase = World.CosmeticRandom.Range(0f, 100f);

    protected override void OnFrame()
    {
        _phase += Time.Delta * motion.Pace * MathF.Tau;
        var (wave, cross) = (MathF.Sin(_phase), MathF.Sin(_phase * CrossPace));
        var lift = motion.Lift * cross;
        Node.LocalRotation = motion.Turn * wave;
        Node.LocalPosition += new Vector2(0, lift - _lift);
        Node.LocalScale = Node.LocalScale with { Y = Node.LocalScale.X * (1 + motion.Stretch * cross) };
        Node.Opacity = 1 - motion.Fade * (wave + 1) / 2;
        _lift = lift;
    }
}
