namespace Engine;

/// <summary>Advances every enabled animator of a world once a frame, by scaled or unscaled time as each asks.</summary>
public sealed class AnimatorDriver : IEngineSystem
{
    private readonly DrivenList<Animator> _animators = new();

    /// <summary>The world's driver, added on first use.</summary>
    public static AnimatorDriver For(World world) => world.GetOrAddSystem(static _ => new AnimatorDriver());

    public void Tick(World world)
    {
        _animators.AdvanceEnabled(world);
    }

    internal void Add(Animator animator) => _animators.Add(animator);

    internal void Remove(Animator animator) => _animators.Remove(animator);

    /// <summary>
    /// Makes room for that many animators more than are enabled now: an owner that builds hidden looks ahead (a pool)
    /// asks for them, so that showing one for the first time allocates nothing.
    /// </summary>
    public void Reserve(int more) => _animators.Reserve(more);
}
