/*
 * Leaves the target's position and zoom untouched while it lives, and kills itself on the first
 * update that finds its sub-state at FocusEnemy; being destroyed then hands the target back.
 */
namespace Game;

/// <summary>The battle-start camera: a placeholder that ends itself.</summary>
public sealed class BattleAutoCameraStart : BattleAutoCameraBase
{
    public enum State
    {
        FocusPlayer = 0,
        FocusEnemy = 1,
    }

    public BattleAutoCameraStart(BattleController _battleController, BattleCameraTarget _battleCameraTarget)
        : base(_battleController, _battleCameraTarget)
    {
    }

    public Character? target { get; set; }

    public Direction dir { get; set; }

    public override void OnUpdateAutoCamera(SubState _subState)
    {
        if (_subState.IsState((int)State.FocusEnemy))
            Kill();
    }
}
