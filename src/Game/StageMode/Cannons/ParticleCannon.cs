namespace BrindleDash.Game.StageMode;

/// <summary>Turns each new particle of an emitter into a bullet, so that the emitter draws the pattern.</summary>
public sealed class ParticleCannon : ACannon
{
    public required ParticleEmitter m_particleSystem;

    private long m_lastFrameRead = -1;

    public override void Shoot() => m_particleSystem.Play();

    public override bool Tick()
    {
        // Particles age only once a frame, and not at all in a pause; they must not be taken for new twice.
        if (Time.Delta <= 0 || Time.Frame == m_lastFrameRead)
        {
            return false;
        }

        m_lastFrameRead = Time.Frame;
        foreach (var particle in m_particleSystem.Particles)
        {
            if (particle.Age == 0)
            {
                Launch(particle.Position, particle.Velocity, particle.Velocity.Length(), hero: null);
            }
        }

        return false;
    }
}
