namespace Game;

/// <summary>A marker component of the battle's effect objects; it has no behaviour.</summary>
public sealed class BattleEffectTip : Engine.Component
{
}
