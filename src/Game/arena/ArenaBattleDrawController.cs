/*
 * Swaps in the draw template's name and leaves loading, figures and button handling to the base
 * class.
 */
namespace Game;

/// <summary>The drawn arena battle's result window.</summary>
public class ArenaBattleDrawController(IBehaviour? parent, SceneObject? transform) : ArenaBattleResultController(parent, transform)
{
    protected override string TemplateName => "arena_draw_window";

    public override void Setup() => base.Setup();
}
