namespace Game;

/// <summary>The lost arena battle's result window.</summary>
public class ArenaBattleLoseController(IBehaviour? parent, SceneObject? transform) : ArenaBattleResultController(parent, transform)
{
    protected override string TemplateName => "arena_lose_window";

    public override void Setup() => base.Setup();
}
