/*
 * Runs two states: Load requests the layout and polls until its object exists, then Stay writes
 * the text fixed at construction into the label once.
 */
namespace Game;

/// <summary>A line of objective text over the screen while a step waits for the player.</summary>
public sealed class TutorialObjectiveController : ChildBehaviour
{
    public const string ObjectivePath = "UI/Common/Prefabs/tutorial_objective";

    public enum State
    {
        Load = 0,
        Stay = 1,
    }

    private ManagedPrefab<TutorialObjective>? m_Objective;

    public TutorialObjectiveController(IBehaviour parent, SceneObject? transform, string objective)
        : base(parent, transform)
    {
        objectiveText = objective;
    }

    public string objectiveText { get; }

    /// <summary>
    /// Created on first read; later reads return the same holder.
    /// </summary>
    public ManagedPrefab<TutorialObjective> objective => m_Objective ??= new ManagedPrefab<TutorialObjective>(this, false, null) { localResoruce = true };

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Load:
                if (state.IsOnEnter())
                    objective.LoadAsync(this, ObjectivePath);
                // A finished load without an object keeps the state in Load, so no text is
                // written.
                if (objective.IsLoadingDone() && objective.go != null)
                    state.SetState((int)State.Stay, true);
                break;
            case State.Stay:
                // Tried on entry only: without a label nothing is written, and later updates don't
                // retry.
                if (state.IsOnEnter() && objective.entity?.objective is { } text)
                    text.Text = objectiveText;
                break;
        }
    }
}
