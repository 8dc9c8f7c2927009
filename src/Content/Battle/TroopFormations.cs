using System.Globalization;
using Content.MasterData.Battle;

namespace Content.Battle;

/// <summary>
/// The troop formation templates named by the pawn records: the unit in front, its pawns in pairs behind it,
/// laid out facing right, with anchors for the largest troop a pawn kind allows.
/// </summary>
public static class TroopFormations
{
    public const string PathPrefix = "Battle/TroopFormation/Prefabs/";

    /// <summary>Every formation name of the sample pawns, with the most pawns it must seat.</summary>
    public static IReadOnlyList<(string Name, int Pawns)> All { get; } =
        [.. SamplePawns.Pawns().Select(p => (p.formationPrefabName, p.pawnMaxNum)).Distinct()];

    public static TemplateDocument Template(ComponentRegistry _registry, string _name, int _pawns)
    {
        var template = Content.Template.Create(_name, _registry).With<UnitFormation>()
            .Child("unit", unit => unit.With<UnitFormationAnchor>());
        for (var k = 0; k < _pawns; k++)
        {
            var index = k;
            template.Child("pawn_" + index.ToString(CultureInfo.InvariantCulture), pawn => pawn
                .At(-0.7f * (1 + index / 2), 0f, index % 2 == 0 ? 0.45f : -0.45f)
                .With<PawnFormationAnchor>(a => a.m_Index = index));
        }
        return template.Build();
    }
}
