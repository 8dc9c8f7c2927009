using System.Numerics;
using Engine;
using Game;

namespace Content.Battle;

/// <summary>
/// The battle scene's field: the character manager with the scene's fall and blow values, and the two sides'
/// twelve formation anchors. Slot s stands in lane s mod 3 (three rows across the field's depth) and column
/// s / 3 (the front column nearest the middle).
/// </summary>
public static class BattleField
{
    private const float k_PlayerFront = 9f;
    private const float k_EnemyFront = 15f;
    private const float k_ColumnStep = 1.8f;
    private const float k_FirstRow = 2f;
    private const float k_RowStep = 3f;

    /// <summary>Adds the field root the battle scene state looks up.</summary>
    public static void AddTo(SceneBuilder _scene) =>
        _scene.Root(BattleScene.FieldPath, field => field
            .Child("character_manager", manager => manager.With<BattleCharacterManager>(m =>
            {
                m.unitGravity = 0.01f;
                m.unitGravityMax = 0.3f;
                m.blowDownVec = new Vector2(0.04f, 0f);
                m.blowDownY = 0.12f;
                m.flashColorParams = BattleEffects.FlashColors();
            }))
            .Child("effect_manager", effects => effects.With<BattleEffectManager>())
            .Child("player_formation", side => Anchors(side, k_PlayerFront, -k_ColumnStep))
            .Child("enemy_formation", side => Anchors(side, k_EnemyFront, k_ColumnStep)));

    /// <summary>The world position of a slot's anchor on a side.</summary>
    public static Vector3 AnchorOf(int _slot, bool _enemy) =>
        new((_enemy ? k_EnemyFront : k_PlayerFront) + (_enemy ? k_ColumnStep : -k_ColumnStep) * (_slot / 3), 0f, k_FirstRow + k_RowStep * (_slot % 3));

    private static void Anchors(ObjectBuilder _side, float _front, float _step)
    {
        _side.With<PartyFormation>(f =>
        {
            f.m_MaxX = 4;
            f.m_MaxY = 3;
            f.m_Width = Math.Abs(_step) * 3f;
            f.m_Height = k_RowStep * 2f;
        });
        for (var slot = 0; slot < FormationData.SlotCount; slot++)
        {
            var index = slot;
            _side.Child("anchor_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), anchor => anchor
                .At(_front + _step * (index / 3), 0f, k_FirstRow + k_RowStep * (index % 3))
                .With<TroopFormationAnchor>(a => a.m_Index = index));
        }
    }
}
