namespace Game;

/// <summary>Switches the particle effects of a window with the window's activation.</summary>
public sealed class ParticleViewController : UIBehaviour
{
    /// <summary>Active: looping effects play again (one-shots are not replayed); inactive: all stop and clear.</summary>
    public void SetActiveWindowParticles(bool active)
    {
        foreach (var emitter in Owner.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            if (active)
            {
                if (emitter.Loop)
                    emitter.Play(withChildren: false);
            }
            else
            {
                emitter.Stop(withChildren: true, clear: true);
            }
        }
    }
}
