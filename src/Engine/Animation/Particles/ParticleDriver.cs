namespace Engine;

/// <summary>Simulates every enabled particle emitter of a world once a frame, in scaled time.</summary>
public sealed class ParticleDriver : IEngineSystem
{
    private readonly DrivenList<ParticleEmitter> _emitters = new();

    /// <summary>The world's driver, added on first use.</summary>
    public static ParticleDriver For(World world) => world.GetOrAddSystem(static _ => new ParticleDriver());

    public void Tick(World world)
    {
        foreach (var e in _emitters.Members())
        {
            if (e.IsActiveAndEnabled)
                e.Simulate(world.Time.DeltaTime);
        }
    }

    internal void Add(ParticleEmitter emitter) => _emitters.Add(emitter);

    internal void Remove(ParticleEmitter emitter) => _emitters.Remove(emitter);
}
