namespace Game;

/// <summary>A node of a behaviour tree: links to its relatives, time, flags, state and hooks.</summary>
public interface IBehaviour : IManagedResourceCollection
{
    IBehaviour? parent { get; set; }

    IBehaviour? child { get; set; }

    IBehaviour? tail { get; set; }

    IBehaviour? prev { get; set; }

    IBehaviour? next { get; set; }

    /// <summary>The scene object the node works on.</summary>
    SceneObject? refTransform { get; set; }

    /// <summary>The parent's time when attached, else the engine's frame delta.</summary>
    float deltaTime { get; }

    bool killed { get; }

    bool enable { get; }

    SubState state { get; }

    void Detach();

    void Kill();

    void ExecKill();

    void BehaviourOnUpdate();

    void OnUpdateState();

    void BehaviourOnDestroy();

    void BehaviourOnApplicationPause(bool _b);

    void BehaviourOnApplicationQuit();
}
