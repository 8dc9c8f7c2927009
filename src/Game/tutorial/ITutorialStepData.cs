/*
 * Exposes one tutorial step through getters only, so code holding this type cannot change the
 * step.
 */
namespace Game;

/// <summary>One tutorial step, read-only.</summary>
public interface ITutorialStepData
{
    int id { get; }

    string tutorial { get; }

    string resume { get; }

    string next { get; }

    SceneType scene { get; }

    string battleName { get; }

    string stroyPath { get; }

    bool pre { get; }

    bool after { get; }
}
